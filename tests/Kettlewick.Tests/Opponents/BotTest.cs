using Kettlewick.Bots;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Tests.Loot;
using Kettlewick.Zombies;

namespace Kettlewick.Tests.Opponents;

/// <summary>
/// A match on an open square of walkable ground (4 to 124 on x and z) with the prepared catalog, for bots made
/// from the game's combatant template with a seeker and the real brain.
/// </summary>
public abstract class BotTest : MatchTest
{
    protected const float Low = 4f, High = 124f;
    protected readonly Settings Catalog;

    protected BotTest(params (Vector3 center, Vector3 size)[] walls)
    {
        Catalog = PreparedCatalog.Use(World);
        var builder = new NavGridBuilder(Vector3.Zero, 128f, 128f, 0.5f)
            .SetGround((x, z) => x > Low && x < High && z > Low && z < High);
        foreach (var (center, size) in walls)
        {
            builder.AddBox(center, size, 0f);
            var wall = new GameObject("Wall");
            wall.transform.position = center;
            wall.AddComponent<BoxCollider>().size = size;
        }
        Navigation.BakeFromScene(builder);
    }

    /// <summary>A bot that acts at once (no start delay) unless told otherwise.</summary>
    protected Bot SpawnBot(Vector3 at, float delay = 0f, string name = "Bot")
    {
        var go = Instantiate(World.CombatantTemplate, at, Quaternion.Identity);
        go.name = name;
        go.AddComponent<Seeker>();
        var bot = go.AddComponent<Bot>();
        bot.dellayStart = delay;
        return bot;
    }

    protected Player SpawnHuman(Vector3 at) => World.Spawn("Human", at, user: true);

    protected Player SpawnZombie(Vector3 at)
    {
        var zombie = World.Spawn("Zombie", at);
        zombie.gameObject.tag = "Zombie";
        zombie.itZombie = true;
        TestTuning.Zombie.ApplyTo(zombie.gameObject.AddComponent<ZombieLogic>());
        return zombie;
    }

    protected WeaponLoot Weapon(string name, int rounds, Vector3 at)
    {
        var loot = Instantiate(Catalog.weaponLootPrefab!, at, Quaternion.Identity);
        loot.WeaponName = name;
        loot.amountBullets = rounds;
        return loot;
    }

    protected AmmoLoot Ammo(BulletType kind, Vector3 at) => Instantiate(Catalog.GetBullet((int)kind)!.Drop!, at, Quaternion.Identity);

    protected ArmorLoot Armor(int index, Vector3 at) => Instantiate(Catalog.Armors[index].Drop!, at, Quaternion.Identity);

    /// <summary>Keeps the bot from steering or choosing (a long pause) while its perception and shooting go on.</summary>
    protected static void Pause(Bot bot) => bot.stayTime = 1e6f;

    protected static void Arm(Player who, string weapon, int rounds) => who.shooter!.SetWeapon(weapon, rounds);

    /// <summary>Runs frames until the bot's path request has been answered.</summary>
    protected void Deliver() => Frames(3);
}
