using Kettlewick.Content.Island;

namespace Kettlewick.Bots.Tuning;

/// <summary>How a bot walks: path corners, avoidance radii, wandering, the dance and the attack mode's re-planning.</summary>
public sealed record SteeringTuning
{
    public required float cornerReachedSquared { get; init; }
    public required float cornerPatience { get; init; }
    public required float cornerApproach { get; init; }
    public required float moveEasing { get; init; }
    public required float aheadDistance { get; init; }
    public required float zombieAheadRadius { get; init; }
    public required float lootRivalRadius { get; init; }
    public required float lootNearRadius { get; init; }
    public required float lootContestSeconds { get; init; }
    public required float lostContestIgnore { get; init; }
    public required float weaponPause { get; init; }
    public required float chasedPushRadius { get; init; }
    public required float othersPushRadius { get; init; }
    public required float keepDistance { get; init; }
    public required float strafeSeconds { get; init; }
    public required int replanMin { get; init; }
    public required int replanMax { get; init; }
    public required float wanderZombieRadius { get; init; }
    public required float wanderPlayerRadius { get; init; }
    public required FloatRange headingSeconds { get; init; }
    public required float standingTurn { get; init; }
    public required float headingTurn { get; init; }
    public required float rayInterval { get; init; }
    public required float rayIntervalOffScreen { get; init; }
    public required float rayHeight { get; init; }
    public required float rayLength { get; init; }
    public required float hurtDance { get; init; }
    public required float danceTurn { get; init; }
    public required FloatRange danceAmplitude { get; init; }

    public void Check(Content.SettingsCheck check, string at)
    {
        check.That(cornerReachedSquared > 0f, $"{at}.cornerReachedSquared", "must be above 0");
        check.That(cornerPatience > 0f && cornerApproach >= 0f, $"{at}.cornerPatience, cornerApproach", "the patience must be above 0, the approach not below 0");
        check.That(moveEasing > 0f, $"{at}.moveEasing", "must be above 0");
        check.That(aheadDistance >= 0f, $"{at}.aheadDistance", "must not be below 0");
        foreach (var (name, radius) in new[]
                 {
                     ("zombieAheadRadius", zombieAheadRadius), ("lootRivalRadius", lootRivalRadius), ("lootNearRadius", lootNearRadius),
                     ("chasedPushRadius", chasedPushRadius), ("othersPushRadius", othersPushRadius),
                     ("wanderZombieRadius", wanderZombieRadius), ("wanderPlayerRadius", wanderPlayerRadius),
                 })
            check.That(radius > 0f, $"{at}.{name}", "must be above 0");
        check.That(lootContestSeconds >= 0f && lostContestIgnore >= 0f && weaponPause >= 0f, $"{at}.lootContestSeconds, lostContestIgnore, weaponPause", "must not be below 0");
        check.That(keepDistance > 0f && strafeSeconds > 0f, $"{at}.keepDistance, strafeSeconds", "must be above 0");
        check.That(replanMin >= 0 && replanMax >= replanMin, $"{at}.replanMin, replanMax", "must satisfy 0 <= replanMin <= replanMax");
        check.That(headingSeconds.IsValid && headingSeconds.min >= 0f, $"{at}.headingSeconds", "must be an increasing pair not below 0");
        check.That(danceAmplitude.IsValid && danceAmplitude.min > 0f, $"{at}.danceAmplitude", "must be an increasing pair above 0");
        check.That(float.IsFinite(standingTurn) && float.IsFinite(headingTurn) && float.IsFinite(danceTurn), $"{at}.standingTurn, headingTurn, danceTurn", "must be numbers");
        check.That(rayInterval > 0f && rayIntervalOffScreen > 0f && rayLength > 0f, $"{at}.rayInterval, rayIntervalOffScreen, rayLength", "must be above 0");
        check.That(float.IsFinite(rayHeight) && hurtDance >= 0f, $"{at}.rayHeight, hurtDance", "must be numbers, the dance not below 0");
    }
}
