namespace Kettlewick.Engine.Raylib;

/// <summary>How the window opens.</summary>
public sealed record WindowOptions
{
    public int width { get; init; } = 1280;
    public int height { get; init; } = 720;
    public string title { get; init; } = "Kettlewick";

    /// <summary>4x multisampling; costly under software rendering, so off by default.</summary>
    public bool msaa { get; init; }

    public bool vsync { get; init; }
}
