namespace Kettlewick.Content;

/// <summary>
/// The shipped data files as built into the game: each file's built-in value is the shipped file itself, read by the
/// same parser as the file beside the program.
/// </summary>
public static class EmbeddedData
{
    /// <summary>The text of the shipped <paramref name="fileName"/> (a name in <c>data/</c>).</summary>
    public static string Text(string fileName)
    {
        using var stream = typeof(EmbeddedData).Assembly.GetManifestResourceStream("data/" + fileName)
            ?? throw new InvalidOperationException($"data/{fileName} is not built into the game");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// The shipped <paramref name="fileName"/> through <paramref name="parse"/>. A built-in file the game cannot use is
    /// a fault of the build (the tests load every shipped file), so it throws.
    /// </summary>
    public static T Parse<T>(string fileName, Func<string, List<string>, T?> parse) where T : class
    {
        var errors = new List<string>();
        var value = parse(Text(fileName), errors);
        if (errors.Count > 0 || value is null)
            throw new InvalidOperationException($"the built-in data/{fileName} is wrong: {string.Join("; ", errors)}");
        return value;
    }
}
