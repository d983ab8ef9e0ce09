namespace Kettlewick.Engine.Rendering;

/// <summary>Text at the object's position in the world, always facing the camera, drawn over the scene unless scenery hides it.</summary>
public sealed class TextMesh : Renderer
{
    public string text { get; set; } = "";
    public Color color { get; set; } = Color.white;

    /// <summary>Height of a line of text in world units.</summary>
    public float characterSize { get; set; } = 0.5f;

    /// <summary>Which point of the text sits on the object's position.</summary>
    public TextAnchor anchor { get; set; } = TextAnchor.MiddleCenter;

    /// <summary>Not drawn while scenery stands between it and the camera (<see cref="RenderWorld.IsLabelHidden"/>).</summary>
    public bool hiddenBehindScenery { get; set; }

    public override Bounds bounds => new(transform.position, new Vector3(characterSize * Math.Max(1, text.Length)));

    private protected override void Join(RenderWorld world) => world.texts.Add(this);

    private protected override void Leave(RenderWorld world) => world.texts.Remove(this);
}
