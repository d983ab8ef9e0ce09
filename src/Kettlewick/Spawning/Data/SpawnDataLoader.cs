using Kettlewick.Content.CatalogFile;
using Kettlewick.Content;

namespace Kettlewick.Spawning.Data;

/// <summary>
/// Reads the spawn table (data/spawn.json) and the bot nicknames (data/nicknames.txt, one per line) through
/// <see cref="DataLoad"/>. A missing or wrong file is replaced by the shipped one as built into the game (the table
/// checked against the catalog in use).
/// </summary>
public static class SpawnDataLoader
{
    public const string SpawnFile = "spawn.json";
    public const string NicknameFile = "nicknames.txt";
    private const string BuiltInTable = "spawn table";
    private const string BuiltInNames = "bot names";

    public static SpawnData LoadDefault(CatalogData catalog) => Load(DataFiles.PathOf(SpawnFile), catalog);

    public static SpawnData Load(string path, CatalogData catalog) =>
        DataLoad.Logged(path, BuiltInTable, (json, errors) => Parse(json, catalog, errors), () => BuiltIn(catalog));

    public static SpawnData? Read(string path, CatalogData catalog, List<string> problems) =>
        DataLoad.Read(path, BuiltInTable, (json, errors) => Parse(json, catalog, errors), () => BuiltIn(catalog), problems);

    /// <summary>The shipped table as built into the game, checked against <paramref name="catalog"/>.</summary>
    public static SpawnData BuiltIn(CatalogData catalog) => EmbeddedData.Parse(SpawnFile, (json, errors) => Parse(json, catalog, errors));

    /// <summary>The table in <paramref name="json"/>, or null with the problems added to <paramref name="errors"/>.</summary>
    public static SpawnData? Parse(string json, CatalogData catalog, List<string> errors)
    {
        int before = errors.Count;
        var data = DataJson.Parse<SpawnData>(json, errors);
        if (data != null) new SpawnDataRules(catalog, errors).Check(data);
        return errors.Count == before ? data : null;
    }

    /// <summary>The bots' names, one a line without blank lines; empty when the file names none (numbered bots).</summary>
    public static readonly DataFile<string> Nicknames = new(NicknameFile, BuiltInNames, ParseNicknames);

    private static string ParseNicknames(string text, List<string> errors) =>
        string.Join('\n', text.Split('\n').Select(line => line.Trim()).Where(line => line.Length > 0));
}
