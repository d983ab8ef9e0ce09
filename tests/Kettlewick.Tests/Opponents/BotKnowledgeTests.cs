/*
 * Checks what a bot remembers about its surroundings: players, zombies and loot from its
 * perception volume, threats from attacks, hunting zombies, and ignored loot. Some tests let
 * frames run so that the volume and timers do the work, others keep the bot waiting and call its
 * handlers directly. What the tests share is the clean-up: when something dies, leaves or is
 * taken, the lists, the goal and the aim that refer to it must be cleared together.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Zombies;

namespace Kettlewick.Tests.Opponents;

public class BotKnowledgeTests : BotTest
{
    private static readonly Vector3 Here = new(60, 0, 60);

    [Fact]
    public void The_volume_perceives_solid_characters_and_zombies_per_collider_and_loot_once_after_its_first_second()
    {
        var bot = SpawnBot(Here);
        Pause(bot);
        var human = SpawnHuman(Here + new Vector3(5, 0, 0));
        // With the character's own collider this makes two solid ones, hence two entries for the
        // same player below. The trigger sphere added next gives none.
        var second = human.gameObject.AddComponent<CapsuleCollider>();
        second.radius = 0.3f;
        var volume = human.gameObject.AddComponent<SphereCollider>();
        volume.isTrigger = true;
        volume.radius = 2f;
        var zombie = SpawnZombie(Here + new Vector3(0, 0, 6));
        var pack = Ammo(BulletType.Rifle, Here + new Vector3(-3, 0, 2));
        // At 0.02 seconds a frame this is 0.8 seconds, still within the first second in which
        // nothing is perceived. The next 60 frames bring it to 2 seconds.
        Frames(40);
        Assert.Empty(bot.players);
        Assert.Empty(bot.loots);

        Frames(60);
        Assert.Equal([human, human], bot.players);
        Assert.Equal([zombie.gameObject], bot.zombies);
        Assert.Equal([pack], bot.loots);

        pack.transform.position = Here + new Vector3(-40, 0, 0);
        Frames(20);
        Assert.Empty(bot.loots);
    }

    [Fact]
    public void A_character_leaving_the_volume_is_forgotten_as_if_it_had_died()
    {
        var bot = SpawnBot(Here);
        Pause(bot);
        var human = SpawnHuman(Here + new Vector3(4, 0, 0));
        Frames(70);
        bot.OnAttaked(human.gameObject);
        bot.target.setPos(Here + new Vector3(0, 0, 20), false);
        // Ties the point goal to the human, so his leaving has a goal to clear as well as the
        // lists and the aim.
        bot.target.player = human;
        Assert.Equal((human.gameObject, 6f, 1f), (bot.shotTarget, bot.dangerPlayers.Single().attackTime, bot.shootingDance));

        human.transform.position = Here + new Vector3(50, 0, 0);
        Frames(2);

        Assert.Empty(bot.players);
        Assert.Empty(bot.dangerPlayers);
        Assert.Null(bot.shotTarget);
        Assert.False(bot.target.isActive());
    }

    /// <summary>
    /// The result is the maximum whichever call comes first: 2 then 6 keeps 6, and 2 then 1 keeps
    /// 2. The second call updates the entry instead of adding another.
    /// </summary>
    [Theory]
    [InlineData(0f, 6f, 6f)]
    [InlineData(6f, 0f, 6f)]
    [InlineData(2f, 6f, 6f)]
    [InlineData(2f, 1f, 2f)]
    public void A_threat_is_remembered_once_with_the_larger_attack_time(float first, float second, float kept)
    {
        var bot = SpawnBot(Here, delay: 100f);
        var human = SpawnHuman(Here + new Vector3(30, 0, 0));

        bot.AddDangerPlayer(human, first);
        bot.AddDangerPlayer(human, second);

        Assert.Equal(kept, Assert.Single(bot.dangerPlayers).attackTime);
    }

    [Fact]
    public void Attacks_mark_players_as_threats_and_zombies_as_targets_while_other_attackers_change_nothing()
    {
        var bot = SpawnBot(Here, delay: 100f);
        var human = SpawnHuman(Here + new Vector3(30, 0, 0));
        var zombie = SpawnZombie(Here + new Vector3(0, 0, 30));
        var crate = new GameObject("Crate");

        // The crate is neither player nor zombie, so the call leaves target, threats and dance
        // untouched.
        bot.OnAttaked(crate);
        Assert.Equal((null, 0, 0f), (bot.shotTarget, bot.dangerPlayers.Count, bot.shootingDance));

        bot.OnAttaked(zombie.gameObject);
        // A zombie becomes the target but gets no entry in dangerPlayers, which holds players
        // only.
        Assert.Equal((zombie.gameObject, 0), (bot.shotTarget, bot.dangerPlayers.Count));

        // A later attack by a player replaces the zombie as target.
        bot.OnAttaked(human.gameObject);
        Assert.Equal((human.gameObject, 6f, 1f), (bot.shotTarget, bot.dangerPlayers.Single().attackTime, bot.shootingDance));
    }

    [Fact]
    public void Zombies_hunting_the_bot_are_listed_as_often_as_they_look_and_a_loose_look_drops_one_and_the_aim()
    {
        var bot = SpawnBot(Here, delay: 100f);
        var zombie = SpawnZombie(Here + new Vector3(0, 0, 30)).GetComponent<ZombieLogic>()!;

        bot.OnZombieLook(zombie);
        bot.OnZombieLook(zombie);
        bot.shotTarget = zombie.gameObject;
        // Removes one of the two entries, so the zombie is still listed once, yet the aim at it is
        // dropped.
        bot.OnZombieLooseLook(zombie);

        Assert.Equal([zombie], bot.dangerZombies);
        Assert.Null(bot.shotTarget);
    }

    [Fact]
    public void The_registry_announcing_a_death_or_a_taken_loot_clears_the_lists_goal_and_aim()
    {
        var bot = SpawnBot(Here, delay: 100f);
        var zombie = SpawnZombie(Here + new Vector3(0, 0, 30));
        var loot = Armor(0, Here + new Vector3(3, 0, 0));
        // The bot is still waiting out its delay, so the lists are filled by hand.
        bot.zombies.Add(zombie.gameObject);
        bot.dangerZombies.Add(zombie.GetComponent<ZombieLogic>()!);
        bot.shotTarget = zombie.gameObject;
        bot.loots.Add(loot);
        Frames(1);

        zombie.health!.ApplyDamage(10000f, null);
        Assert.Equal((0, 0, null), (bot.zombies.Count, bot.dangerZombies.Count, bot.shotTarget));

        Assert.True(bot.target.setLoot(loot));
        // The aim is set to an object that has nothing to do with the loot, which shows that a
        // taken loot clears the aim whatever it points at.
        bot.shotTarget = bot.gameObject;
        World.Registry.OnLootTaked(loot.gameObject);
        Assert.Empty(bot.loots);
        Assert.False(bot.target.isActive());
        Assert.Null(bot.shotTarget);
    }

    [Fact]
    public void An_ignore_entry_is_dropped_in_the_first_acting_tick_that_brings_it_to_zero_and_the_others_keep_their_order()
    {
        var bot = SpawnBot(Here);
        Pause(bot);
        var a = Armor(0, Here + new Vector3(40, 0, 0));
        var b = Armor(1, Here + new Vector3(40, 0, 4));
        bot.AddIgnore(a, 5f);
        bot.AddIgnore(b, 40f);
        // The same loot may be listed twice, and each entry runs down on its own.
        bot.AddIgnore(a, 10f);

        // 19 * 0.25 = 4.75 seconds leave the first entry at 0.25. The twentieth tick brings it to
        // exactly 0 and removes it, while b stands at 40 - 5 = 35. Steps of 0.25 are exact in
        // floating point, so the equality is reliable.
        Frames(19, 0.25f);
        Assert.Equal([a, b, a], bot.ignoreList.Select(i => i.obj));
        Frames(1, 0.25f);
        Assert.Equal([b, a], bot.ignoreList.Select(i => i.obj));
        Assert.Equal(35f, bot.ignoreList[0].time);
    }

    [Fact]
    public void A_waiting_bot_counts_its_delay_down_and_starts_at_once_when_it_comes_on_screen()
    {
        var bot = SpawnBot(Here, delay: 22f);
        Frames(150);
        // 150 frames of 0.02 seconds take 3 seconds off the 22. The empty stateName shows that no
        // movement step has run yet.
        Assert.InRange(bot.dellayStart, 18.9f, 19.1f);
        Assert.Equal("", bot.stateName);

        bot.gameObject.SendMessage("MyOnBecameVisible");
        Frames(2);

        Assert.Equal(0f, bot.dellayStart);
        Assert.NotEqual("", bot.stateName);
    }
}
