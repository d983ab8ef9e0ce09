/*
 * Runs the loading of the game's data files against a private copy of the shipped ones, which a
 * test breaks, thins out or leaves alone. The constructor fills a temporary folder and points the
 * static DataFiles.Folder at it, so GameContent.LoadAll reads the copy, while tests that start a
 * host pass the same folder in their options. The earlier tests compare the problem messages that
 * come back, the later ones the exit code or the session that the host makes of them. Content and
 * current engine are shared state, so tests that start a host bind their own Engine again
 * afterwards.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Host;

namespace Kettlewick.Tests.Host;

/// <summary>Every data file is read and checked at start, with one form of message: file, field, what is wrong.</summary>
public sealed class DataStartTests : GameTest
{
    /// <summary>
    /// Created anew for each test case, because the test runner builds a new instance per case; one
    /// case's damage never reaches the next.
    /// </summary>
    private readonly TempFolder data = new("kettlewick-data-");

    public DataStartTests()
    {
        // File.Copy throws when the target exists, so this relies on the folder being empty. Only
        // files directly in the data folder are copied, not those in subfolders.
        foreach (var file in Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "data"))) File.Copy(file, data.File(Path.GetFileName(file)));
        DataFiles.Folder = data.Path;
    }

    public override void Dispose()
    {
        // The base is torn down first, so the folder still exists while that runs.
        base.Dispose();
        data.Dispose();
    }

    /// <summary>File, text (laid over the shipped file when <c>over</c>), the start of the message.</summary>
    public static TheoryData<string, string, bool, string> BrokenFiles => new()
    {
        { "spawn.json", "{}", false, "spawn.json: SpawnArmors: missing" },
        { "catalog.json", "{}", false, "catalog.json: weaponFxes: missing" },
        { "catalog.json", "[", false, "catalog.json: (document): line " },
        { "island.json", """{ "size": -5 }""", true, "island.json: size: -5 is outside 64 .. 1024 units" },
        { "zone.json", """{ "stepsToEnd": 1 }""", true, "zone.json: stepsToEnd: 1 is outside 2 .. 100 circles" },
        { "characters.json", """{ "looks": [ { "look": "x", "skin": "pink" } ] }""", true, "characters.json: looks[0].skin: 'pink' is not a colour" },
        { "spawn.json", """{ "SpawnArmors": 5 }""", true, "spawn.json: SpawnArmors: line 1" },
        { "combatant.json", """{ "startWeapon": "REVOLVER" }""", true, "combatant.json: startWeapon: \"REVOLVER\" is no catalog weapon" },
        { "zone.json", """{ "damage": 1, "Damage": 2 }""", false, "zone.json: damage: is given twice" },
        { "island.json", EmbeddedData.Text("island.json").Replace("\"grass\":", "\"grass\": [\"#6b9b47\"], \"Grass\":"), false, "island.json: palette.grass: is given twice" },
        { "combatant.json", """{ "hitPoints": 1e39 }""", true, "combatant.json: hitPoints: 1e39 is outside 1 .. 1000000 hit points" },
        { "spawn.json", "{ \"SpawnMeds\": [ { \"Loot\": \"medkit:\\u0007" + new string('x', 100) + "\" } ] }", true,
            "spawn.json: SpawnMeds[0].Loot: \"medkit:\\u0007" + new string('x', 72) + "…\" names no template" },
        { "bots.json", DataFixture.Without("bots.json", "levels.hard"), false, "bots.json: levels.hard: missing" },
    };

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_wrong_file_is_reported_by_its_full_path_and_field_and_only_its_real_fault(string file, string text, bool over, string message)
    {
        // With over set, the text replaces just the fields it names, so the rest of the file stays
        // valid and one fault stands alone. Without it the text is the whole file, as needed for
        // missing fields, broken JSON and doubled names.
        File.WriteAllText(data.File(file), over ? DataFixture.Over(file, text) : text);

        var problems = GameContent.LoadAll();

        // data.File puts the folder in front of the whole message, which gives the full path the
        // report starts with. Only the start is compared, so a row can stop before details such as
        // the line number.
        Assert.Contains(problems, p => p.StartsWith(data.File(message), StringComparison.Ordinal));
        // A bound worked out from a wrong value (the island's size) is not reported again, backwards.
        Assert.DoesNotContain(problems, p => p.Contains("outside 20 .. -", StringComparison.Ordinal));
    }

    [Fact]
    public void The_shipped_files_load_without_a_word_and_a_missing_file_with_a_built_in_value_is_only_logged()
    {
        // This must come before the deletions below, which log errors of their own and would spoil
        // the check for a clean log.
        var shippedProblems = GameContent.LoadAll();
        // Joining the problems into the failure text shows what was wrong, not just how many there
        // were.
        Assert.True(shippedProblems.Count == 0, string.Join("\n", shippedProblems));
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level >= LogLevel.Warning);

        File.Delete(data.File("zone.json"));
        File.Delete(data.File("nicknames.txt"));
        // A file with a built-in value is absent from the returned problems when it is missing;
        // only the log tells of it.
        Assert.Empty(GameContent.LoadAll());
        Assert.True(Logged(LogLevel.Error, data.File("zone.json") + ": using the built-in zone"));
        Assert.True(Logged(LogLevel.Error, data.File("nicknames.txt") + ": using the built-in bot names"));
        Assert.Equal(6, GameContent.Zone.stepsToEnd);
    }

    [Fact]
    public void A_missing_catalog_has_nothing_to_fall_back_on()
    {
        File.Delete(data.File("catalog.json"));
        // What follows "read: " is cut off, so the reason for the failure is not compared; the 6
        // is the length of "read: ", which keeps those characters in. Comparing whole lists also
        // proves that the missing catalog is reported once and causes no further problems.
        Assert.Equal([data.File("catalog.json") + ": (file): cannot be read: "], GameContent.LoadAll().Select(p => p[..(p.IndexOf("read: ", StringComparison.Ordinal) + 6)]));
    }

    [Theory]
    [InlineData("data/zone.json", true)]
    [InlineData("/tmp/elsewhere/zone.json", false)]
    public void Messages_name_shipped_files_from_the_program_folder_and_others_by_full_path(string path, bool shipped)
    {
        // A shipped path is made absolute first, so DisplayName has to strip the program folder
        // again; the other path must come back unchanged.
        string full = shipped ? Path.Combine(AppContext.BaseDirectory, path) : path;
        Assert.Equal(path, DataFiles.DisplayName(full));
    }

    /// <summary>
    /// Null text deletes the file. A missing spawn.json still lets the run end with 0, while the
    /// same file present but wrong stops it with 2.
    /// </summary>
    [Theory]
    [InlineData("spawn.json", "{}", 2)]
    [InlineData("spawn.json", null, 0)]
    [InlineData("spawn.json", """{ "SpawnArmors": [ { "Loot": null } ] }""", 2)]
    [InlineData("characters.json", """{ "looks": [ { "look": null } ] }""", 2)]
    [InlineData("combatant.json", """{ "hitPoints": 1e39 }""", 2)]
    public void The_program_stops_with_code_2_on_a_wrong_file_before_anything_runs(string file, string? text, int code)
    {
        // "{}" is 2 characters long and is written as the whole file, leaving its fields missing;
        // longer text is laid over the shipped file.
        if (text is null) File.Delete(data.File(file));
        else File.WriteAllText(data.File(file), text.Length > 2 ? DataFixture.Over(file, text) : text);
        var options = new HostOptions
        {
            Command = HostCommand.Simulate, Scene = "sandbox", SimulateSeconds = 0.1f, DataFolder = data.Path, PrefsFile = data.File("prefs.db"),
        };
        Assert.Equal(code, HeadlessRunner.Run(options));
        Engine.Bind();
        // The log file has to exist in each case, including those where the start was refused.
        Assert.True(File.Exists(data.File(GameSession.LogFileName)));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Beside_the_window_opening_the_data_files_are_read_on_a_thread_of_their_own_with_the_same_answer(bool brokenData, bool windowFails)
    {
        if (brokenData) File.WriteAllText(data.File("spawn.json"), "{}");
        var options = new HostOptions { Command = HostCommand.Play, Scene = "sandbox", DataFolder = data.Path, PrefsFile = data.File("prefs.db") };
        // No managed thread has the id -1, so the comparison at the end also fails if Open was
        // never called.
        int caller = Environment.CurrentManagedThreadId, ranOn = -1;
        void Open()
        {
            ranOn = Environment.CurrentManagedThreadId;
            if (windowFails) throw new InvalidOperationException("no window");
        }

        var error = Console.Error;
        Console.SetError(TextWriter.Null);
        try
        {
            if (windowFails)
            {
                // The exception from Open must come out of Start unchanged in type. The return
                // still passes through the finally block, so the thread check covers this case
                // too.
                Assert.Throws<InvalidOperationException>(() => GameSession.Start(options, headless: true, meanwhile: Open));
                return;
            }
            using var session = GameSession.Start(options, headless: true, meanwhile: Open);
            // Wrong data gives a null session instead of an exception, and the using declaration
            // accepts null.
            Assert.Equal(brokenData, session is null);
            if (session != null) Assert.NotEmpty(GameContent.Spawn.SpawnArmors);
        }
        finally
        {
            Console.SetError(error);
            // Open has to run on the calling thread; it is the reading of the data that moves to
            // another one.
            Assert.Equal(caller, ranOn);
            Engine.Bind();
        }
    }
}
