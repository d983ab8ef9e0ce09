/*
 * Runs an Autopilot on the human player's character and judges it by the game state it leaves
 * behind. The constructor moves the character to (100, 0, 100), attaches the pilot with wandering
 * and the heal delay set to zero, and lets 10 frames pass. Each test then arranges loot,
 * ammunition or hit points, advances the game with Frames and reads the result from Shooter or
 * Health.
 */
using Kettlewick.Autoplay;
using Kettlewick.Core.Catalog;
using Kettlewick.Tests.HeadsUp;

namespace Kettlewick.Tests.Autoplay;

/// <summary>The autopilot pressing the built HUD's buttons: take, reload and heal.</summary>
public class AutopilotButtonsTests : HudTest
{
    private readonly Autopilot pilot;

    public AutopilotButtonsTests()
    {
        Human.transform.position = new Vector3(100, 0, 100);
        pilot = Human.gameObject.AddComponent<Autopilot>();
        pilot.settings = AutopilotSettings.Shipped with { wanderMin = 0f, wanderMax = 0f, healBelow = 0.5f, healCalmSeconds = 0f };
        Frames(10);
    }

    [Theory]
    [InlineData("M4", 30, true)]
    [InlineData("SHOTGUN", 6, true)]
    [InlineData("Pistol", 10, false)] // about as good as the one held
    public void It_walks_to_a_better_weapon_and_takes_it_with_the_take_button(string weapon, int rounds, bool takes)
    {
        Assert.Equal("PISTOL", Shooter.currentWeapon!.weaponName);
        var loot = Weapon(weapon, rounds, new Vector3(106, 0, 103));
        // A better weapon is approached from (100, 0, 100), 6 and 3 units away, so it must be
        // walked to. The pistol case starts on top of the loot, so distance cannot be why it is
        // left lying.
        StandOn(Human, loot.transform.position + (takes ? new Vector3(-6, 0, -3) : Vector3.Zero));
        Frames(300);

        Assert.Equal(takes ? weapon : "PISTOL", Shooter.currentWeapon!.weaponName);
        Assert.Equal(takes, loot == null);
    }

    [Fact]
    public void It_reloads_a_low_magazine_only_once_nothing_has_hurt_it_for_a_while()
    {
        Shooter.currentWeapon!.bullets = 3;
        Shooter.GetPocket(Shooter.getCurrentBulletId())!.amount = 60;
        // One point of damage every 5 frames for 200 frames keeps the calm period from building
        // up, while 60 spare rounds make a reload possible throughout.
        for (int i = 0; i < 40; i++)
        {
            Health.ApplyDamage(1f, null);
            Frames(5);
        }
        Assert.False(Shooter.isReloading(), "reloaded under fire");
        Assert.Equal(3, Shooter.currentWeapon.bullets);

        Frames(150);
        Assert.Equal(Shooter.CurrentClip, Shooter.currentWeapon.bullets);
    }

    [Theory]
    [InlineData(300f, new[] { 0, 1 }, 1)]   // 700 lost: the big kit fits
    [InlineData(450f, new[] { 0, 1 }, 0)]   // 550 lost: only the bandage fits
    [InlineData(450f, new[] { 1 }, 1)]      // the kit it has, though it heals past full
    [InlineData(750f, new[] { 0, 1 }, -1)]  // not yet low enough
    public void It_heals_when_low_with_the_kit_that_fits_what_it_has_lost(float hitPoints, int[] kits, int expected)
    {
        // Kit 0 heals 200 and kit 1 heals 600. At 300 hit points 700 are lost, so 600 fits; at 450
        // only 550 are lost, so 200 is chosen unless the larger kit is all there is.
        foreach (int id in kits) Health.MedKits.Add(new MedKit(id, id == 0 ? 200f : 600f, 3f));
        Health.CurrentHitPoint = hitPoints;
        Frames(10);

        // No kit in use reads as -1, which differs from both kit ids.
        Assert.Equal(expected, Health.CurenthealingMedKit?.MedKitId ?? -1);
    }

    [Fact]
    public void It_heals_only_once_nothing_has_hurt_it_for_its_calm_time()
    {
        pilot.settings = pilot.settings with { healCalmSeconds = 1f };
        Health.MedKits.Add(new MedKit(1, 600f, 3f));
        Health.CurrentHitPoint = 300f;
        // At 0.02 s a frame, 40 frames stay under the 1 s calm time; the next 20 bring the total
        // to 1.2 s.
        Frames(40);
        Assert.False(Health.IsHealing(), "healed while just hurt");

        Frames(20);
        Assert.True(Health.IsHealing());
    }
}
