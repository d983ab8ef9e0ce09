namespace Kettlewick;

/// <summary>A data file read into a record with defaults: a file that cannot be read, does not parse or fails its check is logged with the problem, and the built-in values are used.</summary>
public static class CheckedDataFile
{
    public static T Load<T>(string path, Func<T, string?> problem) where T : class, new()
    {
        string? json = DataJson.ReadFile(path);
        return json is null ? new T() : Parse(json, path, problem);
    }

    public static T Parse<T>(string json, string displayName, Func<T, string?> problem) where T : class, new()
    {
        var errors = new List<string>();
        var data = DataJson.Parse<T>(json, errors);
        if (data is not null && problem(data) is { } found) errors.Add(found);
        if (data is not null && errors.Count == 0) return data;
        Debug.LogError($"{displayName}: {string.Join("; ", errors)}; the built-in values are used");
        return new T();
    }
}
