namespace Kettlewick.Engine.Storage;

/// <summary>
/// SQLite keeps text as UTF-8, which turns an unpaired surrogate into U+FFFD. Applying the same
/// replacement up front keeps the in-memory copy equal to what the file will hold.
/// </summary>
internal static class StoredText
{
    /// <summary>The text as it reads back from the file; null stays null.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(text))]
    public static string? Of(string? text) =>
        text is null || IsWellFormed(text) ? text : System.Text.Encoding.UTF8.GetString(System.Text.Encoding.UTF8.GetBytes(text));

    private static bool IsWellFormed(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (!char.IsSurrogate(text[i])) continue;
            if (!char.IsHighSurrogate(text[i]) || i + 1 == text.Length || !char.IsLowSurrogate(text[i + 1])) return false;
            i++;
        }
        return true;
    }
}
