namespace Kettlewick.Content;

/// <summary>
/// The one way a data file is loaded. A missing file that has a built-in value gives that value and says so in the
/// log; a file that cannot be read or is wrong adds lines "file: field: what is wrong" to the problems and gives the
/// built-in value too. At start the host refuses to run with any problem; later loads log them and go on.
/// </summary>
public static class DataLoad
{
    public const string WholeFile = "(file)";

    /// <summary>
    /// The file's text, or null: when the file is missing and <paramref name="what"/> names its built-in value (then
    /// logged, and <paramref name="unreadable"/> stays null), or when it cannot be read (then the reason).
    /// </summary>
    public static string? Text(string path, string? what, out string? unreadable)
    {
        unreadable = null;
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (what is not null && ex is FileNotFoundException or DirectoryNotFoundException)
        {
            string file = DataFiles.DisplayName(path);
            Debug.LogError($"{file}: {WholeFile}: cannot be read, there is no such file");
            Debug.LogError($"{file}: using the built-in {what}");
            return null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            unreadable = $"cannot be read: {ex.Message}";
            return null;
        }
    }

    /// <param name="what">what the built-in value is, for the log ("spawn table")</param>
    /// <param name="parse">reads the text, adding "field: what is wrong" lines</param>
    public static T Read<T>(string path, string what, Func<string, List<string>, T> parse, Func<T> builtIn, List<string> problems)
    {
        string file = DataFiles.DisplayName(path);
        if (Text(path, what, out string? unreadable) is not { } text)
        {
            if (unreadable is not null) problems.Add($"{file}: {WholeFile}: {unreadable}");
            return builtIn();
        }
        var errors = new List<string>();
        var value = parse(text, errors);
        foreach (var error in errors) problems.Add($"{file}: {error}");
        return errors.Count == 0 ? value : builtIn();
    }

    /// <summary>As <see cref="Read{T}"/>, logging each problem and that the built-in value is used.</summary>
    public static T Logged<T>(string path, string what, Func<string, List<string>, T> parse, Func<T> builtIn)
    {
        var problems = new List<string>();
        var value = Read(path, what, parse, builtIn, problems);
        foreach (var problem in problems) Debug.LogError(problem);
        if (problems.Count > 0) Debug.LogError($"{DataFiles.DisplayName(path)}: using the built-in {what}");
        return value;
    }
}
