using Kettlewick.Content;

namespace Kettlewick.Zones.Building;

/// <summary>Reads the zone file through <see cref="DataLoad"/>; a wrong file names its field and the built-in zone is used.</summary>
public static class ZoneDataLoader
{
    public const string FileName = "zone.json";

    public static readonly DataFile<ZoneData> File = new(FileName, "zone", Parse);

    public static ZoneData LoadDefault() => File.Shipped;

    public static ZoneData Load(string path) => File.Load(path);

    /// <summary>The zone in <paramref name="json"/>, or null with the problem added to <paramref name="errors"/>.</summary>
    public static ZoneData? Parse(string json, List<string> errors)
    {
        if (DataJson.Parse<ZoneData>(json, errors) is not { } data) return null;
        if (data.Problem() is not { } problem) return data;
        errors.Add(problem);
        return null;
    }
}
