namespace Kettlewick.Content;

/// <summary>
/// The one way a data file is loaded. A missing file gives its built-in value (the shipped file, see
/// <see cref="EmbeddedData"/>) and says so in the log; a file that cannot be read or is wrong adds lines
/// "file: field: what is wrong" to the problems. At start the host refuses to run with any problem; later loads log
/// them and go on with the built-in value.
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

    /// <summary>
    /// The file at <paramref name="path"/>, the built-in value when it is missing, or null when it cannot be read or
    /// is wrong (the problems added).
    /// </summary>
    /// <param name="what">what the built-in value is, for the log ("spawn table")</param>
    /// <param name="parse">reads the text, adding "field: what is wrong" lines; null or a line means unusable</param>
    public static T? Read<T>(string path, string what, Func<string, List<string>, T?> parse, Func<T> builtIn, List<string> problems)
        where T : class
    {
        string file = DataFiles.DisplayName(path);
        if (Text(path, what, out string? unreadable) is not { } text)
        {
            if (unreadable is null) return BuiltIn(file, builtIn, problems);
            problems.Add($"{file}: {WholeFile}: {unreadable}");
            return null;
        }
        var errors = new List<string>();
        var value = parse(text, errors);
        foreach (var error in errors) problems.Add($"{file}: {error}");
        if (errors.Count == 0 && value is null) problems.Add($"{file}: {DataJson.Document}: cannot be used");
        return errors.Count == 0 ? value : null;
    }

    /// <summary>As <see cref="Read{T}"/>, logging each problem and going on with the built-in value.</summary>
    public static T Logged<T>(string path, string what, Func<string, List<string>, T?> parse, Func<T> builtIn) where T : class
    {
        var problems = new List<string>();
        var value = Read(path, what, parse, builtIn, problems);
        foreach (var problem in problems) Debug.LogError(problem);
        if (value is not null) return value;
        Debug.LogError($"{DataFiles.DisplayName(path)}: using the built-in {what}");
        return builtIn();
    }

    // A built-in value can depend on another file (the spawn table on the catalog): when it does not fit, that is
    // the missing file's problem.
    private static T? BuiltIn<T>(string file, Func<T> builtIn, List<string> problems) where T : class
    {
        try
        {
            return builtIn();
        }
        catch (InvalidOperationException ex)
        {
            problems.Add($"{file}: {WholeFile}: there is no such file, and {ex.Message}");
            return null;
        }
    }
}
