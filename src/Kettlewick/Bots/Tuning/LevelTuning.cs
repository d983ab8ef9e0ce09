using Kettlewick.Content;
using Kettlewick.Content.Island;

namespace Kettlewick.Bots.Tuning;

/// <summary>One difficulty preset: the ranges each bot draws its own values from, and the behaviours it switches on.</summary>
public sealed record LevelTuning
{
    [DataRange(0, 60, "s")]
    public required FloatRange reaction { get; init; }
    [DataRange(0, 1, "")]
    public required FloatRange snapError { get; init; }
    [DataRange(0, 1, "")]
    public required FloatRange aimError { get; init; }
    [DataRange(0, 100, "")]
    public required FloatRange aimNarrowing { get; init; }
    [DataRange(0.5, 100, "units")]
    public required FloatRange perceptionRadius { get; init; }
    [DataRange(0, 3600, "s")]
    public required FloatRange threatMemory { get; init; }
    public required bool attackMode { get; init; }
    public required bool healWhenHurt { get; init; }

    /// <summary>Each range an increasing pair; its ends' own range is stated beside it.</summary>
    public void Check(SettingsCheck check, string at)
    {
        foreach (var (name, range) in new[] { (nameof(reaction), reaction), (nameof(snapError), snapError), (nameof(aimError), aimError),
                     (nameof(aimNarrowing), aimNarrowing), (nameof(perceptionRadius), perceptionRadius), (nameof(threatMemory), threatMemory) })
            check.That(range.IsValid, $"{at}.{name}", "must be an increasing pair");
    }

    /// <summary>A bot's own values, drawn from the ranges; a range whose ends are equal is that value and draws nothing.</summary>
    public BotLevel Draw(string name) => new(
        name,
        Drawn(reaction),
        Drawn(snapError),
        Drawn(aimError),
        Drawn(aimNarrowing),
        Drawn(perceptionRadius),
        Drawn(threatMemory),
        attackMode,
        healWhenHurt);

    private static float Drawn(FloatRange range) => range.min == range.max ? range.min : Random.Range(range.min, range.max);
}

/// <summary>The three presets by name; the file must hold each.</summary>
public sealed record LevelsTuning
{
    public LevelTuning? easy { get; init; }
    public LevelTuning? normal { get; init; }
    public LevelTuning? hard { get; init; }

    /// <summary>The preset named <paramref name="name"/> (one of <see cref="BotDifficulty.Names"/>), or null.</summary>
    public LevelTuning? Named(string name) => name switch
    {
        BotDifficulty.Easy => easy,
        BotDifficulty.Normal => normal,
        BotDifficulty.Hard => hard,
        _ => null,
    };

    public void Check(SettingsCheck check, string at)
    {
        foreach (var name in BotDifficulty.Names)
        {
            if (Named(name) is { } level) level.Check(check, $"{at}.{name}");
            else check.That(false, $"{at}.{name}", $"missing: the file must hold the levels {BotDifficulty.NameList}");
        }
    }
}
