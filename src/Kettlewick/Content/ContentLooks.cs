namespace Kettlewick;

/// <summary>The looks the content factories use; set once at start by the game's model code.</summary>
public static class ContentLooks
{
    public static IContentLooks? Current { get; set; }
}
