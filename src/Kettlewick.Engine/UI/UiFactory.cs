namespace Kettlewick.Engine.UI;

/// <summary>Makes UI objects: game objects whose transform is a <see cref="RectTransform"/>.</summary>
public static class UiFactory
{
    /// <summary>A UI object in the active scene, or below <paramref name="parent"/> (keeping its anchored position).</summary>
    public static GameObject CreateUiObject(string name, Transform? parent = null) => new(name, parent, new RectTransform());

    /// <summary>A UI object outside every scene, to be copied with Instantiate.</summary>
    public static GameObject CreateUiTemplate(string name) => GameObject.CreateUnregistered(name, new RectTransform());

    /// <summary>A screen-space canvas root with the given drawing order.</summary>
    public static Canvas CreateCanvas(string name, int sortingOrder = 0)
    {
        var canvas = CreateUiObject(name).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }
}
