/*
 * Checks the med kits of Health: how many are carried, how long each kind takes, and what
 * cancelling or damage does meanwhile. Tests set CurrentHitPoint, add kits, call StartHealing with
 * a kind and let frames run, because healing advances with time and not in the call.
 */
using Kettlewick.Core.Damage;
using Kettlewick.Loot;
using Kettlewick.Tests.Core.Helpers;

namespace Kettlewick.Tests.Core.Damage;

public class HealingTests : MatchTest
{
    private readonly Health health;

    public HealingTests()
    {
        health = World.Spawn("Patient", new Vector3(10, 0, 10)).GetComponent<Health>()!;
        Settle();
    }

    /// <summary>
    /// The kind is also the number that StartHealing and GetNumMedKits take.
    /// </summary>
    private MedKitLoot Kit(int kind, float hp)
    {
        var loot = new GameObject("Kit").AddComponent<MedKitLoot>();
        loot.MedKitType = kind;
        loot.Hp = hp;
        return loot;
    }

    [Fact]
    public void A_kit_heals_all_at_once_when_its_time_is_up_and_never_above_full()
    {
        // Kind 0 needs 2 seconds, about 100 frames, and nothing is healed before that. 995 + 50 is
        // capped at 1000, and the kit is used up.
        health.CurrentHitPoint = 995f;
        Assert.True(health.AddMedKit(Kit(0, 50f)));
        health.StartHealing(0);
        Assert.True(health.IsHealing());
        Frames(99);
        Assert.Equal(995f, health.CurrentHitPoint);
        Frames(3);
        Assert.Equal(1000f, health.CurrentHitPoint);
        Assert.Empty(health.MedKits);
        Assert.False(health.IsHealing());
    }

    [Fact]
    public void A_big_kit_takes_three_seconds_and_damage_does_not_interrupt_it()
    {
        // The hit takes 400 to 300 while the timer runs on. At frame 149 nothing is healed yet; by
        // frame 152 the kit has added its 300.
        health.CurrentHitPoint = 400f;
        health.AddMedKit(Kit(1, 300f));
        health.StartHealing(1);
        Frames(100);
        health.ApplyDamage(100f, null);
        Frames(49);
        Assert.Equal(300f, health.CurrentHitPoint);
        Frames(3);
        Assert.Equal(600f, health.CurrentHitPoint);
    }

    [Fact]
    public void Healing_at_full_does_nothing_cancelling_rearms_the_kit_and_a_third_kit_of_a_kind_is_refused()
    {
        Assert.True(health.AddMedKit(Kit(0, 50f)));
        Assert.True(health.AddMedKit(Kit(0, 50f)));
        Assert.False(health.CanTakeMed(Kit(0, 50f)));
        Assert.False(health.AddMedKit(Kit(0, 50f)));
        Assert.True(health.AddMedKit(Kit(1, 50f)));

        // At full health the call is ignored and both kits stay. After 20 frames of real healing,
        // cancelling puts the time back to 2 seconds and keeps the kit.
        health.StartHealing(0);
        Assert.False(health.IsHealing());
        health.CurrentHitPoint = 500f;
        health.StartHealing(0);
        Frames(20);
        health.CancelHealing();
        Assert.False(health.IsHealing());
        Assert.Equal(2f, health.MedKits[0].HealingTime);
        Assert.Equal(2, health.GetNumMedKits(0));
        // A kind that is not carried starts nothing.
        health.StartHealing(7);
        Assert.False(health.IsHealing());
    }
}
