namespace Kettlewick.Content;

/// <summary>The looks the content factories use, per engine; set at start by the game's model code.</summary>
public static class ContentLooks
{
    private static readonly EngineLocal<IContentLooks> current = new();

    public static IContentLooks? Current
    {
        get => current.Value;
        set => current.Value = value;
    }
}
