using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;
using Kettlewick.Tests.Core.Helpers;

namespace Kettlewick.Tests.Loot;

/// <summary>A match with a human player and a bot far apart, and helpers that lay catalog loot.</summary>
public abstract class LootTest : MatchTest
{
    /// <summary>Steps until a loot laid now can be touched: the arming delay and one physics step.</summary>
    protected const int ArmingSteps = 82;

    protected static readonly Vector3 Spot = new(60, 0, 60);
    protected readonly Settings Catalog;
    protected readonly Player Human;
    protected readonly Player Bot;

    protected LootTest()
    {
        Catalog = PreparedCatalog.Use(World);
        Human = World.Spawn("Human", new Vector3(150, 0, 150), user: true);
        Bot = World.Spawn("Bot", new Vector3(180, 0, 30), bot: true);
        Settle();
    }

    protected T Lay<T>(T template, Vector3 at) where T : LootObject => Instantiate(template, at, Quaternion.Identity);

    protected AmmoLoot Ammo(BulletType kind, int rounds, Vector3 at)
    {
        var pack = Lay(Catalog.GetBullet((int)kind)!.Drop!, at);
        pack.NumBullets = rounds;
        return pack;
    }

    protected ArmorLoot Armor(int index, Vector3 at) => Lay(Catalog.Armors[index].Drop!, at);

    protected MedKitLoot Kit(int index, Vector3 at) => Lay(Catalog.MedKits[index].Drop!, at);

    protected UpgradeLoot Upgrade(int index, Vector3 at) => Lay(Catalog.Upgrades[index].Drop!, at);

    protected WeaponLoot Weapon(string name, int rounds, Vector3 at)
    {
        var loot = Lay(Catalog.weaponLootPrefab!, at);
        loot.WeaponName = name;
        loot.amountBullets = rounds;
        return loot;
    }

    /// <summary>Puts the character on <paramref name="at"/> and runs until what lies there is armed and touched.</summary>
    protected void StandOn(Player who, Vector3 at)
    {
        who.transform.position = at;
        Frames(ArmingSteps);
    }

    protected FakeBrain Brain => Bot.GetComponent<FakeBrain>()!;
}
