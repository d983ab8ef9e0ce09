namespace Kettlewick.Content;

/// <summary>A data file read into one record whose check answers its first problem, or none.</summary>
public static class CheckedDataFile
{
    /// <param name="what">what the record is, for the log ("zombie tuning")</param>
    public static DataFile<T> Of<T>(string fileName, string what, Func<T, string?> problem) where T : class =>
        new(fileName, what, (json, errors) => Read(json, errors, problem));

    /// <summary>The record in <paramref name="json"/>; a problem is logged under <paramref name="displayName"/> and the built-in record is used.</summary>
    public static T ParseLogged<T>(this DataFile<T> file, string json, string displayName) where T : class
    {
        var errors = new List<string>();
        if (file.Parse(json, errors) is { } data && errors.Count == 0) return data;
        Debug.LogError($"{displayName}: {string.Join("; ", errors)}; the built-in values are used");
        return file.BuiltIn;
    }

    private static T? Read<T>(string json, List<string> errors, Func<T, string?> problem) where T : class
    {
        var data = DataJson.Parse<T>(json, errors);
        if (data is not null && problem(data) is { } found) errors.Add(found);
        return errors.Count == 0 ? data : null;
    }
}
