/*
 * Tests the command line at two levels. Most tests call CommandLine.Parse, which turns the
 * arguments into HostOptions or throws a CommandLineException whose message tells the user what is
 * wrong. The last ones run Program.Main or GameSession.Start and check exit codes and console
 * text: 0 for help, 2 for a mistake. Those swap the process-wide console streams and must put them
 * back in a finally block, or later tests would write into the wrong place.
 */
using Kettlewick.Options;
using Kettlewick.Desktop;
using Kettlewick.Engine.Ads;
using Kettlewick.Host;

namespace Kettlewick.Tests.Host;

public class CommandLineTests
{
    [Fact]
    public void Play_options_are_read()
    {
        var o = CommandLine.Parse(["play", "--scene", "sandbox", "--seed", "7", "--screenshot", "/tmp/a.png", "--at", "2.5",
            "--quit-after", "4", "--width", "800", "--height", "600", "--prefs", "/tmp/p.db", "--fps", "0", "--frame-times", "/tmp/f.csv"]);
        // The options compare by value, so this also fails if an option that was not given strays
        // from its default.
        Assert.Equal(new HostOptions
        {
            Command = HostCommand.Play, Scene = "sandbox", Seed = 7, ScreenshotFile = "/tmp/a.png", ScreenshotAt = 2.5f,
            QuitAfter = 4f, Width = 800, Height = 600, PrefsFile = "/tmp/p.db", FrameRate = 0,
            FrameTimesFile = "/tmp/f.csv",
        }, o);
        // No arguments at all mean play.
        Assert.Equal(HostCommand.Play, CommandLine.Parse([]).Command);
        Assert.Equal(30f, CommandLine.Parse(["simulate", "--seconds", "30"]).SimulateSeconds);
        // Help wins over the command typed before it.
        Assert.Equal(HostCommand.Help, CommandLine.Parse(["play", "--help"]).Command);
    }

    [Fact]
    public void Whole_matches_and_the_autopilot_are_read()
    {
        var matches = CommandLine.Parse(["simulate", "--matches", "20", "--seed", "5"]);
        // Without --seconds, each match gets the default limit.
        Assert.Equal((20, 5, HostOptions.MatchSecondsDefault), (matches.Matches, matches.Seed, matches.MatchSecondsLimit));
        // The meaning of --seconds depends on --matches: with it, the number limits a match;
        // without it, it is the time to simulate.
        Assert.Equal(90f, CommandLine.Parse(["simulate", "--matches", "2", "--seconds", "90"]).MatchSecondsLimit);
        // Null, not 0 or 1, marks a run that is timed instead of counted in matches.
        Assert.Null(CommandLine.Parse(["simulate", "--seconds", "30"]).Matches);
        // Simulate turns the autopilot on by itself and rejects the option as unknown; play has to
        // ask for it.
        Assert.True(CommandLine.Parse(["simulate"]).Autopilot);
        Assert.True(CommandLine.Parse(["play", "--autopilot", "--scene", "match"]).Autopilot);
    }

    [Theory]
    [InlineData("play", null, AdFill.Fill)]
    [InlineData("play", "fill", AdFill.Fill)]
    [InlineData("simulate", "nofill", AdFill.NoFill)]
    [InlineData("play", "fail", AdFill.FailToOpen)]
    [InlineData("simulate", "offline", AdFill.Offline)]
    public void The_ads_mode_is_read_for_play_and_simulate(string command, string? mode, AdFill fill)
    {
        // A null mode leaves the option out, so that row checks the default.
        string[] args = mode is null ? [command] : [command, "--ads", mode];
        Assert.Equal(fill, CommandLine.Parse(args).Ads);
    }

    [Fact]
    public void The_sounds_command_takes_one_folder() =>
        Assert.Equal(new HostOptions { Command = HostCommand.Sounds, SoundsFolder = "out" }, CommandLine.Parse(["sounds", "out"]));

    /// <summary>
    /// The rows cover values out of range, text that is no number, missing or blank values, surplus
    /// arguments, and options that belong to another command. A screenshot must also come before
    /// the quit time: --at 3 with --quit-after 3 fails, while 2.5 with 4 is accepted above. NaN has
    /// a row of its own because it parses as a float, yet every ordering comparison with it is
    /// false.
    /// </summary>
    [Theory]
    [InlineData("simulate", "--matches", "0")]
    [InlineData("simulate", "--matches", "many")]
    [InlineData("play", "--matches", "3")]
    [InlineData("simulate", "--autopilot")]
    [InlineData("fly")]
    [InlineData("play", "--ads", "sometimes")]
    [InlineData("sounds")]
    [InlineData("sounds", "a", "b")]
    [InlineData("play", "--bogus")]
    [InlineData("play", "--seed")]
    [InlineData("play", "--seed", "x")]
    [InlineData("play", "--width", "10")]
    [InlineData("play", "--at", "-1")]
    [InlineData("play", "--quit-after", "NaN")]
    [InlineData("simulate", "--seconds", "0")]
    [InlineData("simulate", "--screenshot", "a.png")]
    [InlineData("play", "--seconds", "3")]
    [InlineData("play", "--fps", "-1")]
    [InlineData("play", "--prefs", "")]
    [InlineData("simulate", "--prefs", " ")]
    [InlineData("play", "--screenshot", "")]
    [InlineData("sounds", "")]
    [InlineData("play", "--screenshot", "/tmp/a.png", "--at", "319", "--quit-after", "3")]
    [InlineData("play", "--screenshot", "/tmp/a.png", "--at", "3", "--quit-after", "3")]
    [InlineData("play", "--difficulty", "hard")]
    public void Mistakes_are_reported(params string[] args) =>
        Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));

    /// <summary>
    /// These paths assume a Unix system, where /tmp is an existing folder. The checks happen while
    /// parsing, so a bad path is reported before a match has run.
    /// </summary>
    [Theory]
    [InlineData("is a folder", "play", "--screenshot", "/tmp")]
    [InlineData("the folder '/nonexistent-kettlewick' does not exist", "play", "--screenshot", "/nonexistent-kettlewick/shot.png")]
    [InlineData("--at needs --screenshot FILE", "play", "--at", "3")]
    [InlineData("--frame-times: '/tmp' is a folder", "play", "--frame-times", "/tmp")]
    [InlineData("--frame-times: the folder '/nonexistent-kettlewick' does not exist", "play", "--frame-times", "/nonexistent-kettlewick/f.csv")]
    public void Screenshot_mistakes_say_what_is_wrong_and_create_nothing(string message, params string[] args)
    {
        var ex = Assert.Throws<CommandLineException>(() => CommandLine.Parse(args));
        Assert.Contains(message, ex.Message);
        // Parsing must report the missing folder and not make it.
        Assert.False(Directory.Exists("/nonexistent-kettlewick"));
    }

    /// <summary>
    /// The first row types no command. Play is then implied, but the message must not name a
    /// command the user did not write.
    /// </summary>
    [Theory]
    [InlineData("unknown option '--bogus'", "--bogus")]
    [InlineData("unknown option '--bogus' for play", "play", "--bogus")]
    [InlineData("unknown option '--autopilot' for simulate", "simulate", "--autopilot")]
    public void An_unknown_option_names_only_the_command_typed(string message, params string[] args) =>
        Assert.Equal(message, Assert.Throws<CommandLineException>(() => CommandLine.Parse(args)).Message);

    [Fact]
    public void Batch_and_report_options_are_read()
    {
        var o = CommandLine.Parse(["simulate", "--seed-range", "-3..4", "--jobs", "3", "--report", "r.json", "--plots", "p", "--quiet"]);
        // Both ends of the range count: -3 to 4 is 4 + 3 + 1 = 8 seeds. The leading minus must be
        // read as part of the value and not as an option.
        Assert.Equal((new SeedRange(-3, 4), 8, 3, "r.json", "p", true), (o.SeedRange, o.SeedRange!.Value.Count, o.Jobs, o.ReportFile, o.PlotsFolder, o.Quiet));
        var merge = CommandLine.Parse(["report", "a.json", "b.json", "--out", "m.json", "--plots", "p"]);
        // The report command's --out fills the same ReportFile that --report fills for simulate.
        Assert.Equal((HostCommand.Report, "m.json", "p"), (merge.Command, merge.ReportFile, merge.PlotsFolder));
        Assert.Equal(["a.json", "b.json"], merge.ReportInputs);
    }

    /// <summary>
    /// Each row gives a part of the message, enough to tell which rule was broken. The range
    /// 0..100000 is one over the limit, as it holds 100001 seeds with both ends counted. The rows
    /// on --prefs, --record and --replay concern options that are valid alone but contradict each
    /// other.
    /// </summary>
    [Theory]
    [InlineData("--seed-range takes A..B, two whole numbers with A at most B, not '5..2'", "simulate", "--seed-range", "5..2")]
    [InlineData("not 'x..3'", "simulate", "--seed-range", "x..3")]
    [InlineData("not '7'", "simulate", "--seed-range", "7")]
    [InlineData("not '1..'", "simulate", "--seed-range", "1..")]
    [InlineData("holds at most 100000 seeds", "simulate", "--seed-range", "0..100000")]
    [InlineData("--jobs takes a whole number from 1 to 1024, not '0'", "simulate", "--matches", "3", "--jobs", "0")]
    [InlineData("leave out --matches and --seed", "simulate", "--seed-range", "1..2", "--matches", "3")]
    [InlineData("--report needs --matches N or --seed-range A..B", "simulate", "--report", "r.json")]
    [InlineData("--jobs needs --matches N", "simulate", "--jobs", "2")]
    [InlineData("--prefs pays every match into one save, one after another: it takes --jobs 1", "simulate", "--matches", "3", "--prefs", "p.db", "--jobs", "2")]
    [InlineData("report needs at least one report file", "report", "--out", "m.json")]
    [InlineData("report needs --out MERGED", "report", "a.json")]
    [InlineData("unknown option '--jobs' for report", "report", "a.json", "--jobs", "2")]
    [InlineData("--verify needs --replay FILE", "simulate", "--verify")]
    [InlineData("--record records one match from its start", "play", "--record", "r.kwr", "--scene", "menu")]
    [InlineData("--record and --replay go one at a time", "play", "--record", "r.kwr", "--replay", "s.kwr")]
    [InlineData("the replay gives what --seed would; leave it out", "simulate", "--replay", "r.kwr", "--seed", "3")]
    [InlineData("the replay gives what --matches would", "simulate", "--replay", "r.kwr", "--matches", "3")]
    public void Batch_and_replay_mistakes_say_what_is_wrong(string message, params string[] args) =>
        Assert.Contains(message, Assert.Throws<CommandLineException>(() => CommandLine.Parse(args)).Message);

    [Fact]
    public void The_bots_level_is_read_for_simulate_and_a_wrong_one_names_the_levels()
    {
        Assert.Equal("hard", CommandLine.Parse(["simulate", "--difficulty", "hard"]).Difficulty);
        // Null means that no level was asked for, which is kept apart from choosing "normal".
        Assert.Null(CommandLine.Parse(["simulate"]).Difficulty);
        var wrong = Assert.Throws<CommandLineException>(() => CommandLine.Parse(["simulate", "--difficulty", "brutal"]));
        // The whole text is compared, so adding or renaming a level means changing this line too.
        Assert.Equal("--difficulty takes one of easy, normal, hard, not 'brutal'", wrong.Message);
    }

    [Fact]
    public void Help_lists_every_control_of_the_window()
    {
        var output = Console.Out;
        var help = new StringWriter();
        try
        {
            // Main writes to the console, so its output is caught in a string for the checks
            // below.
            Console.SetOut(help);
            Assert.Equal(0, Program.Main(["--help"]));
        }
        finally
        {
            Console.SetOut(output);
        }
        // Walks the same ControlsList that describes the controls, so a control added there must
        // also appear in the help text.
        Assert.All(ControlsList.Match, c => Assert.Contains($"{c.keys}; gamepad: {c.pad}", help.ToString()));
        Assert.All(ControlsList.Anywhere, c => Assert.Contains(c.keys, help.ToString()));
        Assert.Contains("--touch", help.ToString());
    }

    [Fact]
    public void The_program_exits_with_2_on_a_mistake()
    {
        var error = Console.Error;
        try
        {
            // The error texts are checked elsewhere; here they are dropped to keep the test run's
            // output readable.
            Console.SetError(TextWriter.Null);
            Assert.Equal(2, Program.Main(["play", "--width", "wide"]));
            Assert.Equal(2, Program.Main(["simulate", "--scene", "nowhere"]));
            Assert.Equal(2, Program.Main(["simulate", "--matches", "2", "--jobs", "0"]));
            Assert.Equal(2, Program.Main(["simulate", "--seed-range", "9..1"]));
            // The arguments are well formed and the input file is missing, so this covers a
            // mistake that shows up only when the file is read.
            Assert.Equal(2, Program.Main(["report", "/nonexistent-kettlewick/a.json", "--out", "/tmp/kettlewick-merged-never.json"]));
            Assert.Equal(2, Program.Main(["simulate", "--difficulty", "brutal"]));
        }
        finally
        {
            Console.SetError(error);
        }
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_one_line_and_exit_2()
    {
        var error = Console.Error;
        var output = Console.Out;
        var said = new StringWriter();
        try
        {
            Console.SetError(said);
            Console.SetOut(TextWriter.Null);
            // On Linux /proc/self exists but takes no new files, even from root, so the write
            // fails whatever rights the test runs with.
            Assert.Equal(2, Program.Main(["sounds", "/proc/self"]));
            // A save that cannot be opened gives null and a printed line, not an exception, so the
            // caller must check the result.
            Assert.Null(GameSession.Start(new HostOptions { Command = HostCommand.Simulate, Scene = "match", PrefsFile = "/proc/kettlewick-none/prefs.db" }, headless: true));
        }
        finally
        {
            Console.SetError(error);
            Console.SetOut(output);
        }
        // Other tests may write to the console meanwhile, so the lines are looked for rather than counted.
        var lines = said.ToString().Split('\n');
        // The match stops at the opening bracket, because the reason after it comes from the
        // system and may vary.
        Assert.Contains(lines, line => line.StartsWith("kettlewick: sounds: cannot write into '/proc/self' (", StringComparison.Ordinal));
        Assert.Contains(lines, line => line.StartsWith("kettlewick: --prefs: cannot use '/proc/kettlewick-none/prefs.db' (", StringComparison.Ordinal));
        // Lines of a .NET stack trace begin with this text, so finding none shows that the user
        // gets a message and not a raw exception.
        Assert.DoesNotContain(lines, line => line.Contains("   at ", StringComparison.Ordinal));
    }
}
