using System.Reflection;

namespace Kettlewick.Content;

/// <summary>
/// The data files as shipped, embedded in the game library: the built-in value of a file that is missing is its
/// shipped text read by the same parser, so no default is written twice.
/// </summary>
public static class ShippedData
{
    /// <summary>The embedded text of <c>data/<paramref name="fileName"/></c>.</summary>
    public static string Text(string fileName)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("data/" + fileName)
            ?? throw new InvalidOperationException($"data/{fileName} is not embedded in the game library");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The embedded file parsed; a shipped file that does not parse is a build fault, so it throws.</summary>
    public static T Parse<T>(string fileName, Func<string, List<string>, T> parse)
    {
        var errors = new List<string>();
        var value = parse(Text(fileName), errors);
        if (errors.Count > 0) throw new InvalidOperationException($"data/{fileName} as shipped: {string.Join("; ", errors)}");
        return value;
    }
}
