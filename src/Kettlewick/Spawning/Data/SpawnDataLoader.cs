using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kettlewick;

/// <summary>
/// Reads the spawn table (data/spawn.json, keys as the records' field names) and the bot nicknames
/// (data/nicknames.txt, one per line). Problems are logged as errors naming file and field; a bad table is
/// replaced by the built-in one (the human player and 31 bots, nothing else), a bad nickname file by none.
/// </summary>
public static class SpawnDataLoader
{
    public const string SpawnFile = "data/spawn.json";
    public const string NicknameFile = "data/nicknames.txt";

    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    public static SpawnData LoadDefault(CatalogData catalog) => Load(Path.Combine(AppContext.BaseDirectory, SpawnFile), SpawnFile, catalog);

    public static SpawnData Load(string path, string displayName, CatalogData catalog)
    {
        var errors = new List<string>();
        var data = Read(path, errors) is { } json ? Parse(json, catalog, errors) : new SpawnData();
        foreach (var error in errors) Debug.LogError($"{displayName}: {error}");
        if (errors.Count > 0) Debug.LogError($"{displayName}: using the built-in spawn table");
        return data;
    }

    /// <summary>The table in <paramref name="json"/>; on any problem the built-in one, with the problems added to <paramref name="errors"/>.</summary>
    public static SpawnData Parse(string json, CatalogData catalog, List<string> errors)
    {
        int before = errors.Count;
        SpawnData? data = null;
        try
        {
            data = JsonSerializer.Deserialize<SpawnData>(json, Options);
            if (data is null) errors.Add("(document): is empty");
        }
        catch (JsonException ex)
        {
            string field = string.IsNullOrEmpty(ex.Path) || ex.Path == "$" ? "(document)" : ex.Path.TrimStart('$', '.');
            int cut = ex.Message.IndexOf(". Path:", StringComparison.Ordinal);
            errors.Add($"{field}: line {(ex.LineNumber ?? 0) + 1}: {(cut > 0 ? ex.Message[..cut] : ex.Message)}");
        }
        if (data != null) new SpawnDataRules(catalog, errors).Check(data);
        return errors.Count == before && data != null ? data : new SpawnData();
    }

    public static string? LoadDefaultNicknames() => LoadNicknames(Path.Combine(AppContext.BaseDirectory, NicknameFile), NicknameFile);

    /// <summary>The nicknames, one per line without blank lines, or null when the file cannot be read or names none.</summary>
    public static string? LoadNicknames(string path, string displayName)
    {
        var errors = new List<string>();
        string? text = Read(path, errors);
        foreach (var error in errors) Debug.LogError($"{displayName}: {error}");
        if (text == null) return null;
        var names = text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).ToList();
        return names.Count > 0 ? string.Join('\n', names) : null;
    }

    private static string? Read(string path, List<string> errors)
    {
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            errors.Add($"(file): cannot be read: {ex.Message}");
            return null;
        }
    }
}
