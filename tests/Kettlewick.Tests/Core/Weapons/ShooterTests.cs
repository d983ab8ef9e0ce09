/*
 * Checks the shooter itself: its starting weapon, upgrades, reloading, the timing of shots, the
 * shotgun's fan and the reuse of projectiles. The constructor spawns a bot as the gunner, since
 * bots and humans reload differently, and a distant second bot. Tests set a weapon, then steer it
 * through aim_direction: a non-zero vector makes it fire as frames of 0.02 s pass, and zero stops
 * it. Results are read from the magazine, the pockets and the projectiles in flight.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Weapons;
using Kettlewick.Loot;
using Kettlewick.Tests.Core.Helpers;

namespace Kettlewick.Tests.Core.Weapons;

public class ShooterTests : MatchTest
{
    private readonly Player player;
    private readonly Shooter shooter;

    public ShooterTests()
    {
        player = World.Spawn("Gunner", new Vector3(50, 0, 50), bot: true);
        World.Spawn("Other", new Vector3(150, 0, 150), bot: true);
        Settle();
        shooter = player.shooter!;
        // Tells the player it is on screen, so the tests that fire do so with a visible gunner.
        player.MyOnBecameVisible();
    }

    /// <summary>
    /// The bullets list keeps projectiles whose flight is over, as inactive objects for reuse, so
    /// only the active ones are in the air.
    /// </summary>
    private List<ExplodingProjectile> Flying() =>
        shooter.bullets.Where(b => b != null && b.activeSelf).Select(b => b.GetComponent<ExplodingProjectile>()!).ToList();

    [Fact]
    public void Every_shooter_holds_the_first_catalog_weapon_with_50_rounds_after_a_tenth_of_a_second()
    {
        Assert.Equal("PISTOL", shooter.currentWeapon!.weaponName);
        Assert.Equal(50, shooter.currentWeapon.bullets);
        Assert.Equal([0, 1, 2], shooter.bulletsInPoket.Select(p => p.bulletId));
    }

    /// <summary>
    /// Half as much again, with the fraction dropped: 30 becomes 45, and 7 gives 10.5 and so 10.
    /// </summary>
    [Theory]
    [InlineData(30, 45)]
    [InlineData(7, 10)]
    public void A_clip_upgrade_makes_the_magazine_half_as_large_again(int clip, int expected)
    {
        var shared = World.Settings.Weapons[0];
        int sharedClip = shared.clip;
        // The clip is changed on the match's own weapon entry; the last assertion checks that
        // neither this nor the upgrade reaches the shared one.
        World.OwnWeapon(0).clip = clip;
        shooter.SetWeapon("PISTOL", 1);
        shooter.TakeUpgrade(Upgrade(UpgradeType.Clip, BulletType.Pistol));
        Assert.Equal(expected, shooter.CurrentClip);
        Assert.Equal(sharedClip, shared.clip);
    }

    [Fact]
    public void Damage_and_fire_rate_upgrades_of_the_weapons_kind_raise_damage_and_shorten_the_interval()
    {
        shooter.SetWeapon("AK", 30);
        var info = shooter.currentWeaponInfo!;
        // The pistol upgrade is accepted but leaves the damage alone, because the AK in hand uses
        // rifle rounds.
        Assert.True(shooter.TakeUpgrade(Upgrade(UpgradeType.Dmg, BulletType.Pistol)));
        Assert.Equal(info.damage, shooter.CurrentDmg);
        Assert.True(shooter.TakeUpgrade(Upgrade(UpgradeType.Dmg, BulletType.Rifle)));
        Assert.True(shooter.TakeUpgrade(Upgrade(UpgradeType.FireRate, BulletType.Rifle)));
        // An upgrade already held for the same kind is refused, so the gain does not add up.
        Assert.False(shooter.TakeUpgrade(Upgrade(UpgradeType.FireRate, BulletType.Rifle)));

        Assert.Equal(info.damage * 1.5f, shooter.CurrentDmg, 3);
        // The fire rate is the time between shots, so the upgrade divides it by 1.5 where damage
        // is multiplied.
        Assert.Equal(info.fireRate / 1.5f, shooter.CurrentFireRate, 4);
        Assert.True(shooter.CurrentFireRate < info.fireRate);
    }

    private static UpgradeLoot Upgrade(UpgradeType type, BulletType kind)
    {
        var loot = new GameObject("Upgrade").AddComponent<UpgradeLoot>();
        loot.Type = type;
        loot.BulletId = (int)kind;
        return loot;
    }

    [Fact]
    public void A_reload_fills_the_magazine_from_the_pocket_when_its_time_is_up()
    {
        shooter.SetWeapon("AK", 12);
        shooter.GetPocket(2)!.amount = 10;
        Assert.True(shooter.canReload());
        Assert.True(shooter.Reload());
        Assert.False(shooter.canReload());
        // After 100 frames, 2 s, nothing has moved yet. The rounds arrive all at once within the
        // next 15 frames: the pocket's 10 join the 12 in the magazine to make 22, and the pocket
        // is empty.
        Frames(100);
        Assert.Equal(12, shooter.currentWeapon!.bullets);
        Frames(15);
        Assert.Equal(22, shooter.currentWeapon.bullets);
        Assert.Equal(0, shooter.GetPocket(2)!.amount);
        Assert.False(shooter.isReloading());
        Assert.Contains("Reload", World.Sound.Played);
    }

    [Fact]
    public void A_bot_with_an_empty_pocket_still_reloads_and_a_human_does_not()
    {
        shooter.SetWeapon("AK", 0);
        Assert.False(shooter.isReloading());
        Assert.True(shooter.Reload());
        // The bot's empty pocket is filled with 20 rounds as the reload starts, so a bot does not
        // run dry; the human below gets none and cannot reload.
        Assert.Equal(20, shooter.GetPocket(2)!.amount);

        var human = World.Spawn("Human", new Vector3(60, 0, 60), user: true);
        Settle();
        human.shooter!.SetWeapon("AK", 0);
        Assert.False(human.shooter.Reload());
        Assert.False(human.shooter.isReloading());
    }

    [Fact]
    public void The_first_shot_leaves_a_fifth_of_a_second_after_aiming_begins_then_one_per_interval()
    {
        shooter.SetWeapon("PISTOL", 12);
        player.aim_direction = Vector3.UnitX;
        // Nine frames are 0.18 s, just short of the fifth of a second; two more reach 0.22 s and
        // the first round has gone. The next 20 frames leave time for one more shot.
        Frames(9);
        Assert.Equal(12, shooter.currentWeapon!.bullets);
        Frames(2);
        Assert.Equal(11, shooter.currentWeapon.bullets);
        Frames(20);
        Assert.Equal(10, shooter.currentWeapon.bullets);

        player.aim_direction = Vector3.Zero;
        Frames(1);
        Assert.False(shooter.isShooting() && shooter.currentWeapon.bullets < 10);
        // Without an aim the magazine must hold still for longer than a shot interval.
        Frames(30);
        Assert.Equal(10, shooter.currentWeapon.bullets);
    }

    [Fact]
    public void A_shotgun_blast_launches_its_pellets_along_the_aim_fanned_by_the_scatter()
    {
        shooter.SetWeapon("SHOTGUN", 6);
        player.aim_direction = Vector3.UnitZ;
        // 12 frames pass the wait after aiming begins, but leave no time for a second blast that
        // would spoil the count.
        Frames(12);
        var pellets = Flying();
        var info = shooter.currentWeaponInfo!;
        Assert.Equal(info.bulletPerShot, pellets.Count);
        // The aim is along z, so the angle from the z axis is the pellet's deviation from the aim.
        // Sorted, the first lies half the scatter to one side and the next is one step of scatter
        // over pellet count further.
        var angles = pellets.Select(p => MathF.Atan2(p.speed.X, p.speed.Z) * Mathf.Rad2Deg).OrderBy(a => a).ToArray();
        Assert.Equal(-info.scatter / 2f, angles[0], 2);
        Assert.Equal(info.scatter / info.bulletPerShot, angles[1] - angles[0], 2);
        Assert.All(pellets, p => Assert.Equal(info.bulletSpeed, p.speed.Length(), 3));
        Assert.All(pellets, p => Assert.Same(player.gameObject, p.sender));
    }

    [Fact]
    public void Projectiles_return_to_the_pool_at_the_end_of_their_flight_and_are_reused()
    {
        shooter.SetWeapon("PISTOL", 12);
        player.aim_direction = Vector3.UnitZ;
        Frames(11);
        var first = Flying().Single();
        player.aim_direction = Vector3.Zero;
        // 40 frames let the flight end, which switches the projectile off but keeps it in the
        // list.
        Frames(40);
        Assert.False(first.gameObject.activeSelf);
        player.aim_direction = Vector3.UnitZ;
        Frames(11);
        // The second shot must be the same object, and the list must not have grown.
        Assert.Same(first, Flying().Single());
        Assert.Single(shooter.bullets);
    }

    [Fact]
    public void An_unknown_weapon_name_changes_nothing_but_the_catalog_entry_and_stops_the_shooting()
    {
        shooter.SetWeapon("NO_SUCH_GUN", 30);
        Assert.Equal("PISTOL", shooter.currentWeapon!.weaponName);
        Assert.Null(shooter.currentWeaponInfo);
        player.aim_direction = Vector3.UnitX;
        // 30 frames are well past the wait before a first shot, so the full magazine shows that no
        // shot is fired without a catalog entry.
        Frames(30);
        Assert.Equal(50, shooter.currentWeapon.bullets);
        Assert.Empty(Flying());
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
