using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Host;

namespace Kettlewick.Tests.Host;

/// <summary>Every data file is read and checked at start, with one form of message: file, field, what is wrong.</summary>
public sealed class DataStartTests : GameTest
{
    private readonly TempFolder data = new("kettlewick-data-");

    public DataStartTests()
    {
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data"))) File.Copy(file, data.File(Path.GetFileName(file)));
        DataFiles.Folder = data.Path;
    }

    public override void Dispose()
    {
        base.Dispose();
        data.Dispose();
    }

    public static TheoryData<string, string, string> BrokenFiles => new()
    {
        { "spawn.json", "{}", "spawn.json: SpawnArmors: missing" },
        { "catalog.json", "{}", "catalog.json: weaponFxes: missing" },
        { "catalog.json", "[", "catalog.json: (document): line " },
        { "island.json", """{ "size": -5 }""", "island.json: size: -5 is outside 64 .. 1024" },
        { "zone.json", """{ "stepsToEnd": 1 }""", "zone.json: stepsToEnd: must be 2 or more" },
        { "characters.json", """{ "looks": [ { "look": "x", "skin": "pink" } ] }""", "characters.json: looks[0]" },
        { "spawn.json", """{ "SpawnArmors": 5 }""", "spawn.json: SpawnArmors: line 1" },
        { "bots.json", WithoutLevel("hard"), "bots.json: levels.hard: missing: the file must hold the levels easy, normal, hard" },
    };

    /// <summary>The shipped bot tuning with one difficulty level cut out.</summary>
    private static string WithoutLevel(string level)
    {
        var root = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "data", "bots.json")), null,
            new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!;
        root["levels"]!.AsObject().Remove(level);
        return root.ToJsonString();
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_wrong_file_is_reported_by_its_full_path_and_field_and_only_its_real_fault(string file, string text, string message)
    {
        File.WriteAllText(data.File(file), text);

        var problems = GameContent.LoadAll();

        Assert.Contains(problems, p => p.StartsWith(data.File(message), StringComparison.Ordinal));
        // A bound worked out from a wrong value (the island's size) is not reported again, backwards.
        Assert.DoesNotContain(problems, p => p.Contains("outside 20 .. -", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_files_load_without_a_word_and_a_missing_file_with_a_built_in_value_is_only_logged()
    {
        Assert.Empty(GameContent.LoadAll());
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level >= LogLevel.Warning);

        File.Delete(data.File("zone.json"));
        File.Delete(data.File("nicknames.txt"));
        Assert.Empty(GameContent.LoadAll());
        Assert.True(Logged(LogLevel.Error, data.File("zone.json") + ": using the built-in zone"));
        Assert.True(Logged(LogLevel.Error, data.File("nicknames.txt") + ": using the built-in bot names"));
        Assert.Equal(6, GameContent.Zone.stepsToEnd);
    }

    [Fact]
    public void A_missing_catalog_has_nothing_to_fall_back_on()
    {
        File.Delete(data.File("catalog.json"));
        Assert.Equal([data.File("catalog.json") + ": (file): cannot be read: "], GameContent.LoadAll().Select(p => p[..(p.IndexOf("read: ", StringComparison.Ordinal) + 6)]));
    }

    [Theory]
    [InlineData("data/zone.json", true)]
    [InlineData("/tmp/elsewhere/zone.json", false)]
    public void Messages_name_shipped_files_from_the_program_folder_and_others_by_full_path(string path, bool shipped)
    {
        string full = shipped ? Path.Combine(AppContext.BaseDirectory, path) : path;
        Assert.Equal(path, DataFiles.DisplayName(full));
    }

    [Theory]
    [InlineData("spawn.json", "{}", 2)]
    [InlineData("spawn.json", null, 0)]
    public void The_program_stops_with_code_2_on_a_wrong_file_before_anything_runs(string file, string? text, int code)
    {
        if (text is null) File.Delete(data.File(file));
        else File.WriteAllText(data.File(file), text);
        var options = new HostOptions
        {
            Command = HostCommand.Simulate, Scene = "sandbox", SimulateSeconds = 0.1f, DataFolder = data.Path, PrefsFile = data.File("prefs.db"),
        };
        Assert.Equal(code, HeadlessRunner.Run(options));
        Engine.Bind();
        Assert.True(File.Exists(data.File(GameSession.LogFileName)));
    }
}
