namespace Kettlewick.Shop;

/// <summary>Puts a copy of a model in the place of a shop entry's icon placeholder.</summary>
public static class ShopIcons
{
    /// <summary>A copy of <paramref name="model"/> below the placeholder's parent, at its local position plus
    /// <paramref name="offset"/> with its local rotation and scale, finished by <paramref name="dress"/>; the placeholder is destroyed.</summary>
    public static GameObject Replace(GameObject placeholder, GameObject model, Vector3 offset, Action<GameObject>? dress = null)
    {
        var holder = placeholder.transform.parent;
        var copy = EngineObject.Instantiate(model, holder);
        var from = placeholder.transform;
        copy.transform.localPosition = from.localPosition + offset;
        copy.transform.localRotation = from.localRotation;
        copy.transform.localScale = from.localScale;
        dress?.Invoke(copy);
        EngineObject.DestroyImmediate(placeholder);
        if (holder != null && holder.GetComponent<IconStage>() is { } stage) stage.Refresh();
        return copy;
    }
}
