using Kettlewick.Content;

namespace Kettlewick.Bots.Tuning;

/// <summary>The bots' tuning, read from data/bots.json: one record per part of the brain.</summary>
public sealed record BotTuning
{
    public const string FileName = "bots.json";

    public static readonly DataFile<BotTuning> File = new(FileName, "bot tuning", Parse);

    /// <summary>The file shipped beside the program, read once per engine.</summary>
    public static BotTuning Shipped => File.Shipped;

    public required KnowledgeTuning knowledge { get; init; }
    public required GoalTuning goals { get; init; }
    public required ShootingTuning shooting { get; init; }
    public required SteeringTuning steering { get; init; }
    public required StuckTuning stuck { get; init; }
    public required LevelsTuning levels { get; init; }

    /// <summary>The preset of <paramref name="name"/>, "normal" for a name that is none of <see cref="BotDifficulty.Names"/>.</summary>
    public LevelTuning Level(string name) => levels.Named(name) ?? levels.normal!;

    /// <summary>The tuning in <paramref name="json"/>, or null with the problems added as "field: what is wrong".</summary>
    public static BotTuning? Parse(string json, List<string> errors)
    {
        var tuning = DataJson.Parse<BotTuning>(json, errors);
        if (tuning is null) return null;
        var check = new SettingsCheck(errors);
        tuning.steering.Check(check, nameof(steering));
        tuning.levels.Check(check, nameof(levels));
        return errors.Count == 0 ? tuning : null;
    }
}
