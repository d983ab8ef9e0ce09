/*
 * Checks when loot enters the match's lists and when it can be touched. Being listed depends on
 * the safe zone, while taking does not. A weapon dropped in a swap passes through the same
 * registration and arming as one newly laid.
 */
using Kettlewick.Loot;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.Loot;

public class LootRegistrationTests : LootTest
{
    [Theory]
    [InlineData(112f, true)]
    [InlineData(150f, false)]
    public void New_loot_is_listed_only_inside_the_safe_zone_and_can_be_taken_either_way(float x, bool listed)
    {
        // At x = 112 the loot lies 12 from the centre and is listed; at 150 it lies 50 away and is
        // not.
        ZoneLogic.zone = new CircleZone(new Vector3(100, 0, 100), 20f, 10f);
        var at = new Vector3(x, 0, 100);
        var weapon = Weapon("UZI", 9, at);
        var kit = Kit(0, at + new Vector3(0, 0, 4));

        Assert.Equal(listed, World.Registry.Loots.Contains(weapon));
        Assert.Equal(listed, World.Registry.Loots.Contains(kit));
        Assert.Equal(listed, World.Registry.LootsWeapons.Contains(weapon));

        StandOn(Human, kit.transform.position);
        Assert.True(kit == null);
        // The armed human stands on the kit alone, so just one loot is forgotten.
        Assert.Single(Brain.LootForgotten);
    }

    [Fact]
    public void Loot_dropped_by_a_swapping_character_registers_and_arms_again()
    {
        var loot = Weapon("AK", 14, Spot);
        StandOn(Human, Spot);
        Assert.Equal([loot], Human.shooter!.canTakeLoots);

        Human.shooter.TakeWeapon(loot);
        // TakeWeapon leaves the taken loot in place, so the dropped one is found as the other
        // weapon.
        var dropped = FindObjectsOfType<WeaponLoot>().Single(w => w != loot);
        Assert.Contains(dropped, World.Registry.LootsWeapons);
        Assert.False(dropped.GetComponent<SphereCollider>()!.enabled);
        Frames(1);
        Assert.Equal("PISTOL", dropped.WeaponName);
        Assert.Equal("0", dropped.amountText!.text);
    }
}
