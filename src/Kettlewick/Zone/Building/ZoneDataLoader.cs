/*
 * Turns a JSON zone file into a ZoneData through a chain in which Load reads the text and Parse
 * deserializes and checks it, each handled failure ending in Fallback with a logged reason and a
 * default ZoneData.
 */
using System.Text.Json;

namespace Kettlewick;

/// <summary>Reads the zone file. A file that cannot be read or is wrong is logged as an error and the built-in zone is used.</summary>
public static class ZoneDataLoader
{
    public const string DefaultFile = "data/zone.json";

    /// <summary>
    /// An unknown property name raises JsonException, so one misspelt field rejects the whole file
    /// instead of being silently ignored.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>
    /// Anchored to the program's directory, so the working directory doesn't matter.
    /// </summary>
    public static ZoneData LoadDefault() => Load(Path.Combine(AppContext.BaseDirectory, DefaultFile), DefaultFile);

    public static ZoneData Load(string path, string displayName)
    {
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return Fallback(displayName, $"cannot be read: {ex.Message}");
        }
        return Parse(json, displayName);
    }

    public static ZoneData Parse(string json, string displayName)
    {
        ZoneData? data;
        try
        {
            data = JsonSerializer.Deserialize<ZoneData>(json, Options);
        }
        catch (JsonException ex)
        {
            return Fallback(displayName, ex.Message);
        }
        // The JSON literal null deserializes to null without throwing; blank text throws and is
        // caught above.
        if (data is null) return Fallback(displayName, "is empty");
        // A non-null Problem() discards all the parsed values, never just the wrong one.
        return data.Problem() is { } problem ? Fallback(displayName, problem) : data;
    }

    private static ZoneData Fallback(string displayName, string problem)
    {
        Debug.LogError($"{displayName}: {problem}; the built-in zone is used");
        return new ZoneData();
    }
}
