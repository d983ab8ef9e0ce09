using Kettlewick.Content.CatalogFile;
using Kettlewick.Content;

namespace Kettlewick.Spawning.Data;

/// <summary>
/// Reads the spawn table (data/spawn.json) and the bot nicknames (data/nicknames.txt, one per line) through
/// <see cref="DataLoad"/>. A wrong table is replaced by the built-in one (the human player and 31 bots, nothing
/// else), a missing nickname file by none.
/// </summary>
public static class SpawnDataLoader
{
    public const string SpawnFile = "spawn.json";
    public const string NicknameFile = "nicknames.txt";
    private const string BuiltInTable = "spawn table";
    private const string BuiltInNames = "bot names (none: numbered bots)";

    /// <summary>Every list a table names, even when empty: a table that leaves one out is a mistake, not a wish.</summary>
    private static readonly string[] Lists =
    [
        nameof(SpawnData.SpawnArmors), nameof(SpawnData.SpawnAmmo), nameof(SpawnData.SpawnUpgrades), nameof(SpawnData.SpawnMeds),
        nameof(SpawnData.SpawnWeapons), nameof(SpawnData.SpawnZombie), nameof(SpawnData.WeaponSpawnPoints),
        nameof(SpawnData.ArmorSpawnPoints), nameof(SpawnData.SpawnPoints), nameof(SpawnData.SpawnItems),
    ];

    public static SpawnData LoadDefault(CatalogData catalog) => Load(DataFiles.PathOf(SpawnFile), catalog);

    public static SpawnData Load(string path, CatalogData catalog) =>
        DataLoad.Logged(path, BuiltInTable, (json, errors) => Parse(json, catalog, errors), static () => new SpawnData());

    public static SpawnData Read(string path, CatalogData catalog, List<string> problems) =>
        DataLoad.Read(path, BuiltInTable, (json, errors) => Parse(json, catalog, errors), static () => new SpawnData(), problems);

    /// <summary>The table in <paramref name="json"/>; on any problem the built-in one, with the problems added to <paramref name="errors"/>.</summary>
    public static SpawnData Parse(string json, CatalogData catalog, List<string> errors)
    {
        int before = errors.Count;
        var data = DataJson.Parse<SpawnData>(json, errors);
        DataJson.RequireKeys(json, errors, Lists);
        if (data != null) new SpawnDataRules(catalog, errors).Check(data);
        return errors.Count == before && data != null ? data : new SpawnData();
    }

    public static string? LoadDefaultNicknames() => LoadNicknames(DataFiles.PathOf(NicknameFile));

    /// <summary>The nicknames, one per line without blank lines, or null when the file is missing, cannot be read or names none.</summary>
    public static string? LoadNicknames(string path) => DataLoad.Logged(path, BuiltInNames, ParseNicknames, static () => null);

    public static string? ReadNicknames(string path, List<string> problems) => DataLoad.Read(path, BuiltInNames, ParseNicknames, static () => null, problems);

    private static string? ParseNicknames(string text, List<string> errors)
    {
        var names = text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0).ToList();
        return names.Count > 0 ? string.Join('\n', names) : null;
    }
}
