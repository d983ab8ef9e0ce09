/*
 * Checks what happens when an armed character stands on a weapon. The weapon stays lying and is
 * offered in canTakeLoots, while its rounds move to the matching pocket straight away. The offer
 * lasts only as long as the contact, and the sound depends on rounds being gained by a character
 * on screen.
 */
namespace Kettlewick.Tests.Loot;

public class WeaponReachTests : LootTest
{
    [Fact]
    public void An_armed_character_gets_a_weapon_in_reach_and_its_rounds_and_loses_it_on_leaving()
    {
        var loot = Weapon("MP5", 25, Spot);
        Human.isOnScreen = true;
        int pocket = Human.shooter!.GetPocket(0)!.amount;

        StandOn(Human, Spot);

        Assert.True(loot != null);
        Assert.False(loot.isTaken);
        Assert.Equal("PISTOL", Human.shooter.currentWeapon!.weaponName);
        Assert.Equal([loot], Human.shooter.canTakeLoots);
        // The rounds went to the pocket, so the label now reads 0.
        Assert.Equal(pocket + 25, Human.shooter.GetPocket(0)!.amount);
        Assert.Equal("0", loot.amountText!.text);
        Assert.Equal(["TakeWeapon"], World.Sound.Played);

        Human.transform.position = Spot + new Vector3(10, 0, 0);
        Frames(2);
        Assert.Empty(Human.shooter.canTakeLoots);

        Human.transform.position = Spot;
        // Two frames are enough on the way back, because the loot is already armed.
        Frames(2);
        Assert.Equal([loot], Human.shooter.canTakeLoots);
        // The weapon was emptied on the first contact, so returning adds no second sound.
        Assert.Equal(["TakeWeapon"], World.Sound.Played);
    }

    [Fact]
    public void An_empty_weapon_in_reach_gives_no_rounds_and_no_sound_and_an_off_screen_one_is_silent()
    {
        var empty = Weapon("UZI", 0, Spot);
        var full = Weapon("SHOTGUN", 8, Bot.transform.position);
        StandOn(Human, Spot);

        Assert.Equal([empty], Human.shooter!.canTakeLoots);
        Assert.Equal([full], Bot.shooter!.canTakeLoots);
        // The bot did gain 8 rounds, so the silence comes from its being off screen.
        Assert.Equal(8, Bot.shooter.GetPocket(1)!.amount);
        Assert.Empty(World.Sound.Played);
    }

    [Fact]
    public void Two_characters_each_keep_the_weapon_they_stand_on()
    {
        var mine = Weapon("M4", 5, Spot);
        var theirs = Weapon("AK", 5, Bot.transform.position);
        // The bot already stands on its weapon, so this one wait arms both.
        StandOn(Human, Spot);

        Assert.Equal([mine], Human.shooter!.canTakeLoots);
        Assert.Equal([theirs], Bot.shooter!.canTakeLoots);
    }
}
