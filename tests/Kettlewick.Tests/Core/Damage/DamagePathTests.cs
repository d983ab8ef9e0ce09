/*
 * Follows damage from a combatant, the zone or a fall below the map through Health to the victim's
 * death. Along the way it checks who gets the kill, what reaches the kill feed and what the victim
 * is told. The recording feed and sound of MatchWorld stand in for the real ones, and combatants
 * start with 1000 hit points.
 */
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Loot;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.Core.Damage;

public class DamagePathTests : MatchTest
{
    [Fact]
    public void A_bots_killing_blow_on_the_human_credits_the_bot_and_names_both_in_the_feed()
    {
        var human = World.Spawn("Human", new Vector3(10, 0, 10), user: true);
        var bot = World.Spawn("Bot", new Vector3(14, 0, 10), bot: true);
        World.Spawn("Other", new Vector3(30, 0, 10), bot: true);
        Settle();
        // The first hit leaves 600 and must add no line to the feed; the second goes past zero and
        // counts as one kill. The dead human also loses its tag.
        human.health!.ApplyDamage(400f, bot.gameObject);
        Assert.Empty(World.Feed.Lines);
        human.health.ApplyDamage(700f, bot.gameObject);

        Assert.Equal(1, bot.kills);
        Assert.Equal([("Bot", "Human")], World.Feed.Lines);
        Assert.Equal("Untagged", human.tag);
    }

    [Fact]
    public void A_kill_by_the_zone_credits_nobody_and_has_an_empty_killer_name()
    {
        var victim = World.Spawn("Camper", new Vector3(200, 0, 200), bot: true);
        World.Spawn("Other", new Vector3(10, 0, 10), bot: true);
        Settle();
        // The victim stands far outside the circle of radius 30, and the zone deals 100 at
        // intervals of about 50 frames, not on entry. The first blow lands in frame 50 or 51 and
        // takes 150 to 50; the next one kills.
        victim.health!.CurrentHitPoint = 150f;
        ZoneLogic.zone = new CircleZone(new Vector3(50, 0, 50), 30f, 100f);

        Frames(49);
        Assert.Equal(150f, victim.health.CurrentHitPoint);
        Frames(2);
        Assert.Equal(50f, victim.health.CurrentHitPoint);
        Assert.False(victim.inZone);
        Frames(52);
        Assert.False(victim.Alive());
        Assert.Equal([("", "Camper")], World.Feed.Lines);
    }

    [Fact]
    public void Without_a_zone_nobody_takes_zone_damage()
    {
        // With ZoneLogic.zone unset, a player counts as inside wherever it stands, here for 200
        // frames.
        var player = World.Spawn("Anywhere", new Vector3(220, 0, 220));
        Frames(200);
        Assert.Equal(1000f, player.health!.CurrentHitPoint);
        Assert.True(player.inZone);
    }

    [Fact]
    public void A_zombie_killed_by_the_human_is_neither_credited_nor_announced()
    {
        var human = World.Spawn("Human", new Vector3(10, 0, 10), user: true);
        var zombie = World.Spawn("Zombie", new Vector3(12, 0, 10));
        // Both the flag and the tag are set to make this combatant a zombie. Its death must leave
        // the human's kill count, the feed and the played sounds without a trace of the human's
        // name.
        zombie.itZombie = true;
        zombie.tag = "Zombie";
        Settle();
        zombie.MyOnBecameVisible();
        zombie.health!.ApplyDamage(5000f, human.gameObject);

        Assert.False(zombie.Alive());
        Assert.Equal(0, human.kills);
        Assert.Empty(World.Feed.Lines);
        Assert.DoesNotContain("Human", World.Sound.Played);
    }

    [Fact]
    public void A_combatant_below_the_map_loses_100_points_each_physics_step_and_drops_nothing()
    {
        var faller = World.Spawn("Faller", new Vector3(10, 0, 10), bot: true);
        World.Spawn("Other", new Vector3(30, 0, 10), bot: true);
        Settle();
        // Spare rounds give the faller something it could leave behind, so the empty loot search
        // at the end means something. Five steps at height -2 cost 5 × 100 = 500, and five more
        // kill it.
        faller.shooter!.bulletsInPoket[0].amount = 40;
        faller.transform.position = new Vector3(10, -2, 10);
        Frames(5);
        Assert.Equal(500f, faller.health!.CurrentHitPoint);
        Frames(5);
        Assert.False(faller.Alive());
        Assert.Empty(EngineObject.FindObjectsOfType<LootObject>());
    }

    [Fact]
    public void A_surviving_victim_hears_who_attacked_it()
    {
        var victim = World.Spawn("Victim", new Vector3(10, 0, 10), bot: true);
        var attacker = World.Spawn("Attacker", new Vector3(14, 0, 10), bot: true);
        // The listener sits on the victim's own object, where the message is delivered. A hit of
        // 10 leaves the victim alive, and it must also raise the model's hit flag.
        var ear = victim.gameObject.AddComponent<AttackListener>();
        Settle();
        victim.health!.ApplyDamage(10f, attacker.gameObject);
        Assert.Same(attacker.gameObject, ear.Heard);
        Assert.True(victim.Supercyan!.m_need_hit);
    }
}
