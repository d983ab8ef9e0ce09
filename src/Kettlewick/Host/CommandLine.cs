/*
 * Turns the argument list into a HostOptions value and starts nothing itself. Parse picks the
 * command from the first argument, then walks the options, each replacing the options value with a
 * changed copy. Rules about one value sit in small helpers such as Whole, Seconds and Range, which
 * run during the walk. Rules that tie options together run after it, in CheckFilePath, CheckReplay
 * and CheckBatch, so the order in which options are typed does not matter to them.
 */
using System.Globalization;
using Kettlewick.Bots;
using Kettlewick.Engine.Ads;
using Kettlewick.Scenes;

namespace Kettlewick.Host;

/// <summary>Parses the command line; every mistake is reported as a <see cref="CommandLineException"/>.</summary>
public static class CommandLine
{
    /// <summary>
    /// Caps a batch whichever way it is asked for: the number given to --matches and the count of
    /// seeds in --seed-range.
    /// </summary>
    public const int MaxMatches = 100_000;

    /// <summary>
    /// Plain text that nothing ties to the switches in Parse: an option, default or limit changed
    /// there has to be changed here by hand.
    /// </summary>
    public const string Usage = """
        Usage:
          kettlewick                         open the game window on the start-up scene
          kettlewick play [options]          open the game window
              --scene NAME                   start in this scene (startup, menu, match, practice, sandbox, plane, crowd, or a name)
              --seed N                       seed of the game's random numbers
              --screenshot FILE              save a PNG of the window ...
              --at SECONDS                   ... after this many seconds (default 1)
              --quit-after SECONDS           close the window after this many seconds
              --width W --height H           window size in pixels (default 1280 x 720)
              --prefs FILE                   keep the save data in this file
              --fps N                        frame rate for this run in place of the setting (0: no cap, for measuring)
              --frame-times FILE             write one CSV line per frame (frame, logic and draw ms,
                                             collections so far, scene, bytes allocated, managed heap,
                                             committed and resident memory); the folder must exist
              --ads MODE                     how the ads stand-in answers: fill (default), nofill, fail, offline
              --autopilot                    the autopilot plays the human player's character
              --touch                        show the on-screen sticks from the start and keep them
              --record FILE                  record the match (opened at once) into FILE: seed, loadout, input
              --replay FILE                  show a recorded match again
          kettlewick simulate [options]      run headless at full speed on a virtual clock, the
                                             autopilot playing the human player's character
              --seconds S                    simulated seconds to run (default 60); with --matches,
                                             the longest a match may last (default 1800)
              --matches N                    play N whole matches one after another (match i takes
                                             seed + i), with the autopilot as the human player, and
                                             print one line per match and a summary
              --seed N                       seed of the game's random numbers
              --scene NAME                   scene to run (default: match)
              --prefs FILE                   keep the save data in this file
              --ads MODE                     how the ads stand-in answers: fill (default), nofill, fail, offline
              --difficulty NAME              the bots' level: easy, normal or hard (default: the stored choice)
              --seed-range A..B              play exactly the seeds A to B, one match each, in order (a shard)
              --jobs J                       play J matches at once, one per thread (default: one per core);
                                             the lines and the report are the same for any J
              --report FILE                  write a JSON report: one record per match, timings apart
              --plots DIR                    draw the report's charts as PNG files into DIR
              --quiet                        no progress bar and no match lines, only the summary
              --replay FILE [--verify]       replay a recorded match headless; --verify says whether it
                                             ends as recorded (place, kills, length)
          kettlewick report FILE... --out MERGED [--plots DIR]
                                             merge reports (shards of one batch) into one, in seed order
          kettlewick sounds DIR              write every sound and music loop as a WAV file into DIR
          kettlewick --help                  show this text
        """;

    /// <summary>
    /// Gives the default options for an empty list and throws at the first mistake found. A
    /// repeated option is no mistake: the later value replaces the earlier one, so "--seed 1 --seed
    /// 2" runs with seed 2.
    /// </summary>
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        if (args.Count == 0) return new HostOptions();
        int i = 0;
        // A first argument that starts with a dash and is not a help word means play with the word
        // left out, so "--seed 5" is read like "play --seed 5". The help arm must stay above that
        // one, or "--help" would be taken for a play option here.
        var options = args[0] switch
        {
            "play" => new HostOptions { Command = HostCommand.Play },
            "simulate" => new HostOptions { Command = HostCommand.Simulate, Scene = "match", Autopilot = true },
            "--help" or "-h" or "help" => new HostOptions { Command = HostCommand.Help },
            "sounds" when args.Count == 2 && args[1].Trim().Length > 0 && !args[1].StartsWith('-') => new HostOptions { Command = HostCommand.Sounds, SoundsFolder = args[1] },
            "sounds" => throw new CommandLineException("sounds takes one folder to write into"),
            "report" => new HostOptions { Command = HostCommand.Report },
            _ when args[0].StartsWith('-') => new HostOptions { Command = HostCommand.Play },
            _ => throw new CommandLineException($"unknown command '{args[0]}'"),
        };
        // These two are complete already. Anything typed after a leading help word is ignored,
        // while extra arguments to sounds were refused above.
        if (options.Command is HostCommand.Help or HostCommand.Sounds) return options;
        // Report has its own syntax, so its parser gets the whole list, the command word included.
        if (options.Command == HostCommand.Report) return ReportCommand.Parse(args);
        // Steps over the command word. With the word left out, i stays 0 so that the first
        // argument is read as an option, and the error text below names no command.
        if (args[0] is "play" or "simulate") i = 1;

        bool simulate = options.Command == HostCommand.Simulate;
        string where = i == 1 ? $" for {args[0]}" : "";
        // ScreenshotAt has a default, so its value cannot tell whether --at was typed; this flag
        // does.
        bool atGiven = false;
        for (; i < args.Count; i++)
        {
            string name = args[i];
            // Moves i onto the value, so the loop does not read it again as an option. A following
            // argument that starts with two dashes counts as a missing value: "--scene --seed 5"
            // complains about --scene. A single dash is let through, which keeps "--seed -5"
            // possible.
            string Value() => i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal)
                ? args[++i]
                : throw new CommandLineException($"{name} needs a value");
            string PathValue() => Value() is { } path && path.Trim().Length > 0
                ? path
                : throw new CommandLineException($"{name} needs a file name, not an empty one");
            // The guards split the options between the two commands. One that belongs to the other
            // command falls through to the last arm, so "simulate --width 800" is reported as an
            // unknown option for simulate.
            options = name switch
            {
                "--help" or "-h" => options with { Command = HostCommand.Help },
                "--scene" => options with { Scene = Value() },
                "--seed" => options with { Seed = Whole(name, Value(), int.MinValue, int.MaxValue) },
                "--prefs" => options with { PrefsFile = PathValue() },
                "--ads" => options with { Ads = AdsMode(Value()) },
                "--seconds" when simulate => options with { SimulateSeconds = Seconds(name, Value()), SecondsGiven = true },
                "--matches" when simulate => options with { Matches = Whole(name, Value(), 1, MaxMatches) },
                "--seed-range" when simulate => options with { SeedRange = Range(Value()) },
                "--jobs" when simulate => options with { Jobs = Whole(name, Value(), 1, 1024) },
                "--report" when simulate => options with { ReportFile = PathValue() },
                "--plots" when simulate => options with { PlotsFolder = PathValue() },
                "--quiet" when simulate => options with { Quiet = true },
                "--difficulty" when simulate => options with { Difficulty = Level(Value()) },
                "--autopilot" when !simulate => options with { Autopilot = true },
                "--touch" when !simulate => options with { Touch = true },
                "--record" when !simulate => options with { RecordFile = PathValue() },
                "--replay" => options with { ReplayFile = PathValue() },
                "--verify" when simulate => options with { Verify = true },
                "--screenshot" when !simulate => options with { ScreenshotFile = PathValue() },
                "--at" when !simulate => options with { ScreenshotAt = Seconds(name, Value(), allowZero: true) },
                "--quit-after" when !simulate => options with { QuitAfter = Seconds(name, Value()) },
                "--width" when !simulate => options with { Width = Whole(name, Value(), 320, 7680) },
                "--height" when !simulate => options with { Height = Whole(name, Value(), 240, 4320) },
                "--frame-times" when !simulate => options with { FrameTimesFile = PathValue() },
                "--fps" when !simulate => options with { FrameRate = Whole(name, Value(), 0, 1000) },
                _ => throw new CommandLineException($"unknown option '{name}'{where}"),
            };
            // Help among the options ends the parse and skips the checks below, but a mistake
            // typed before it has already been thrown.
            if (options.Command == HostCommand.Help) return options;
            atGiven |= name == "--at";
        }
        if (atGiven && options.ScreenshotFile is null) throw new CommandLineException("--at needs --screenshot FILE");
        // Checked while parsing, so that a wrong path is reported before anything runs and not
        // when the file is due to be written.
        if (options.ScreenshotFile is { } shot) CheckFilePath("--screenshot", shot);
        if (options.FrameTimesFile is { } times) CheckFilePath("--frame-times", times);
        // Equal times are refused too. The default time counts as well: with --at left out it is 1
        // second, so a screenshot with --quit-after 0.5 fails here.
        if (options is { ScreenshotFile: not null, QuitAfter: { } quit } && options.ScreenshotAt >= quit)
            throw new CommandLineException(string.Create(CultureInfo.InvariantCulture,
                $"--at {options.ScreenshotAt} is not before --quit-after {quit}: the window would close before the screenshot"));
        CheckReplay(options, args);
        if (simulate) CheckBatch(options);
        return options;
    }

    /// <summary>An output file goes into a folder that exists, under a file name; nothing is created on the way.</summary>
    private static void CheckFilePath(string option, string path)
    {
        // Makes a bare name such as "shot.png" a path in the current folder, so there is a parent
        // folder to test.
        string full = Path.GetFullPath(path);
        if (Directory.Exists(full)) throw new CommandLineException($"{option}: '{path}' is a folder; give a file name inside it");
        string? folder = Path.GetDirectoryName(full);
        if (folder is not null && !Directory.Exists(folder)) throw new CommandLineException($"{option}: the folder '{folder}' does not exist");
    }

    /// <summary>
    /// Takes the raw arguments besides the options, because the last check must know what was typed
    /// and not what was preset.
    /// </summary>
    private static void CheckReplay(HostOptions options, IReadOnlyList<string> args)
    {
        if (options.Verify && options.ReplayFile is null) throw new CommandLineException("--verify needs --replay FILE");
        if (options.RecordFile is not null && options.ReplayFile is not null) throw new CommandLineException("--record and --replay go one at a time");
        // A scene left out counts as the match here. Scenes are compared after being resolved, so
        // any name that resolves to the match scene passes.
        if (options.RecordFile is not null && GameScenes.Resolve(options.Scene ?? "match") != MatchScene.BuildIndex)
            throw new CommandLineException("--record records one match from its start: leave out --scene or give --scene match");
        if (options.ReplayFile is null) return;
        string[] given = ["--seed", "--scene", "--difficulty", "--width", "--height", "--ads", "--autopilot", "--matches", "--seed-range", "--prefs", "--report", "--jobs"];
        // The options cannot answer this: simulate presets the scene and the autopilot, which
        // would look like a clash. Since Value refuses anything with two leading dashes, a hit in
        // the list is an option and not another option's value. The first clash in typing order is
        // the one named.
        if (args.FirstOrDefault(given.Contains) is { } clash) throw new CommandLineException($"the replay gives what {clash} would; leave it out");
    }

    /// <summary>
    /// Called for simulate only. It first refuses combinations that contradict each other, then
    /// options that need a batch when none is played.
    /// </summary>
    private static void CheckBatch(HostOptions options)
    {
        if (options.SeedRange is not null && (options.Matches is not null || options.Seed is not null))
            throw new CommandLineException("--seed-range gives the seeds itself; leave out --matches and --seed");
        if (options.PrefsFile is not null && options.Jobs > 1)
            throw new CommandLineException("--prefs pays every match into one save, one after another: it takes --jobs 1");
        if (options.PlaysBatch) return;
        // Names one option even when several are out of place, in this fixed order: "simulate
        // --quiet --report r.json" complains about --report.
        string? batchOnly = options.ReportFile is not null ? "--report" : options.PlotsFolder is not null ? "--plots"
            : options.Jobs is not null ? "--jobs" : options.Quiet ? "--quiet" : null;
        if (batchOnly is not null) throw new CommandLineException($"{batchOnly} needs --matches N or --seed-range A..B");
    }

    /// <summary>
    /// A null from the range's own parser marks unreadable text and becomes the error here; the
    /// size is tested afterwards, against the same cap as --matches.
    /// </summary>
    private static SeedRange Range(string text)
    {
        var range = Host.SeedRange.Parse(text) ?? throw new CommandLineException($"--seed-range takes A..B, two whole numbers with A at most B, not '{text}'");
        if (range.Count > MaxMatches) throw new CommandLineException($"--seed-range holds at most {MaxMatches} seeds, not {range.Count}");
        return range;
    }

    /// <summary>
    /// The reverse of AdsMode. The last arm covers Fill and any value without an arm of its own, so
    /// a new mode needs an arm in both methods or it is reported as "fill".
    /// </summary>
    public static string AdsName(AdFill fill) => fill switch
    {
        AdFill.NoFill => "nofill",
        AdFill.FailToOpen => "fail",
        AdFill.Offline => "offline",
        _ => "fill",
    };

    /// <summary>
    /// The match is exact, case included: "Fill" is refused.
    /// </summary>
    public static AdFill AdsMode(string text) => text switch
    {
        "fill" => AdFill.Fill,
        "nofill" => AdFill.NoFill,
        "fail" => AdFill.FailToOpen,
        "offline" => AdFill.Offline,
        _ => throw new CommandLineException($"--ads takes fill, nofill, fail or offline, not '{text}'"),
    };

    /// <summary>
    /// The text is kept as typed; BotDifficulty decides which names are valid and also supplies the
    /// list for the message.
    /// </summary>
    private static string Level(string text) =>
        BotDifficulty.IsName(text) ? text : throw new CommandLineException($"--difficulty takes one of {BotDifficulty.NameList}, not '{text}'");

    /// <summary>
    /// Both bounds are allowed values. A number too large for an int fails to parse and gets the
    /// same message as one out of range, and the invariant culture makes the result independent of
    /// the machine's language. Group separators are not accepted: "1,000" is refused.
    /// </summary>
    internal static int Whole(string option, string text, int min, int max)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) || value < min || value > max)
            throw new CommandLineException($"{option} takes a whole number from {min} to {max}, not '{text}'");
        return value;
    }

    /// <summary>
    /// Accepts fractions and exponents with a point as the decimal sign, so "1e3" is 1000. The
    /// finite test is needed because "NaN" parses successfully and would pass every comparison
    /// after it. Zero passes only where the caller allows it, as --at does for a screenshot at the
    /// very start.
    /// </summary>
    private static float Seconds(string option, string text, bool allowZero = false)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)
            || !float.IsFinite(value) || value < 0 || (value == 0 && !allowZero) || value > 1_000_000)
            throw new CommandLineException($"{option} takes a number of seconds{(allowZero ? "" : " above 0")}, not '{text}'");
        return value;
    }
}
