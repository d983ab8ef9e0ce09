using Kettlewick.Core.Combatant;
using Kettlewick.Shop;
using Kettlewick.Spawning.Data;
using Kettlewick.Zombies;
using Kettlewick.Zones.Building;

namespace Kettlewick.Tests.Core.Fixtures;

/// <summary>
/// The tuning game tests play with, written here rather than read from data/: a test of a rule keeps its numbers
/// when a designer changes a shipped value. <see cref="GameTest"/> makes the shop, combatant and zombie tuning
/// each test engine's own.
/// </summary>
public static class TestTuning
{
    public static ShopSettings Shop => new() { damagePerLevel = 0.1f, maxLevel = 5, priceBase = 100, pricePerLevel = 100 };

    public static CombatantTuning Combatant => new()
    {
        hitPoints = 1000f, startWeapon = "PISTOL", startRounds = 50, humanWeapon = "Pistol", humanRounds = 50, pocketLimit = 150,
    };

    public static ZombieTemplateData Zombie => new()
    {
        lookRadius = 20f, damage = 5f, cooldownAttackMax = 1f, initTime = 1f,
        rules = new ZombieRules { reachSquared = 2f, giveUpDistance = 20f, attackAnimationPause = 2f },
    };

    /// <summary>A zone over the whole 224-unit island: 30 s first wait, 10 s later ones, circles shrinking to 70%.</summary>
    public static ZoneData Zone => new()
    {
        redZone = Circle(112f, 112f, 160f), height = 0.05f, damage = 10f,
        ZoneFirstTime = 30f, ZoneTime = 10f, StepScale = 0.7f, CollapsingSpeed = 1f,
        stepsToEnd = 6, firstZoneCircle = [Circle(112f, 112f, 150f)],
        lastZoneCircle = [Circle(72f, 80f, 12f), Circle(150f, 76f, 12f), Circle(84f, 150f, 12f), Circle(146f, 140f, 12f)],
        sizeCurve = [[0f, 0f], [1f, 1f]],
    };

    /// <summary>A zombie record of <paramref name="num"/> copies with wide ranges: 20 to 50 hit points, half of them prone.</summary>
    public static ZombieRecordData ZombieRecord(int num = 0, float[]? hp = null, float[]? lookRadius = null) => new()
    {
        Description = "Zombie", Num = num, pronePrc = 50, hp = hp ?? [20f, 50f], speed = [0.5f, 4f], damage = [5f, 20f],
        cooldown = [5f, 20f], lookRadius = lookRadius ?? [1f, 10f],
    };

    /// <summary>Makes the shop, combatant and zombie tuning above this engine's.</summary>
    public static void Use()
    {
        ShopSettingsLoader.File.Use(Shop);
        CombatantTuning.File.Use(Combatant);
        ZombieDataLoader.File.Use(Zombie);
    }

    private static ZoneCircleData Circle(float x, float z, float radius) => new() { center = [x, z], radius = radius };
}
