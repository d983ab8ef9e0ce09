namespace Kettlewick.Content;

/// <summary>A data file read into a record with defaults whose check answers its first problem, or none.</summary>
public static class CheckedDataFile
{
    public static DataFile<T> Of<T>(string fileName, Func<T, string?> problem) where T : class, new() =>
        new(fileName, "values", (json, errors) => Read(json, errors, problem), static () => new T());

    /// <summary>The record in <paramref name="json"/>; a problem is logged under <paramref name="displayName"/> and the built-in values are used.</summary>
    public static T Parse<T>(string json, string displayName, Func<T, string?> problem) where T : class, new()
    {
        var errors = new List<string>();
        var data = Read(json, errors, problem);
        if (errors.Count > 0) Debug.LogError($"{displayName}: {string.Join("; ", errors)}; the built-in values are used");
        return data;
    }

    private static T Read<T>(string json, List<string> errors, Func<T, string?> problem) where T : class, new()
    {
        var data = DataJson.Parse<T>(json, errors);
        if (data is not null && problem(data) is { } found) errors.Add(found);
        return data is not null && errors.Count == 0 ? data : new T();
    }
}
