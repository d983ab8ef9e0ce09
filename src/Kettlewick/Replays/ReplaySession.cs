using Kettlewick.Bots;
using Kettlewick.Engine.Ads;
using Kettlewick.Host;

namespace Kettlewick.Replays;

/// <summary>Starts a session as a replay's match was started: its seed, window size, ads mode, autopilot and loadout.</summary>
public static class ReplaySession
{
    public static GameSession? Start(HostOptions options, Replay replay, bool headless)
    {
        AdFill ads;
        try
        {
            ads = CommandLine.AdsMode(replay.Ads);
            if (!BotDifficulty.IsName(replay.Difficulty)) throw new CommandLineException($"unknown bots' level '{replay.Difficulty}' (levels: {BotDifficulty.NameList})");
        }
        catch (CommandLineException ex)
        {
            throw new ReplayException($"{options.ReplayFile}: {ex.Message}");
        }
        var session = GameSession.Start(options with
        {
            Scene = "match", Seed = replay.Seed, Width = replay.Width, Height = replay.Height, Ads = ads, Autopilot = replay.Autopilot,
            Difficulty = replay.Difficulty,
        }, headless);
        // The loadout goes into the save (in memory) before the match's first frame reads it.
        if (session is not null) Loadout.Write(replay.Loadout);
        return session;
    }

    /// <summary>The replay, or null after one line when it cannot be read; a replay of another build or data is said so.</summary>
    public static Replay? Read(string path, TextWriter errors)
    {
        try
        {
            var replay = ReplayFile.Read(path);
            if (ReplayFile.Mismatch(replay) is { } why) errors.WriteLine($"kettlewick: {why}");
            return replay;
        }
        catch (ReplayException ex)
        {
            errors.WriteLine($"kettlewick: {ex.Message}");
            return null;
        }
    }
}
