using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Loot;
using Kettlewick.Bots;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Loot.Looks;
using Kettlewick.Zombies;

namespace Kettlewick.Spawning;

/// <summary>
/// The templates the spawners copy besides the catalog's loot: the bot, the zombie and the weapon lying on the
/// map. Bot and zombie carry no model: each copy wears the character named in its
/// <see cref="Player.NeedCharacterByName"/> from its first frame, so no model is made only to be replaced.
/// </summary>
public sealed class SpawnTemplates
{
    /// <summary>The zombie template wears the fourth-last catalog character, the zombie look no spawn record gives.</summary>
    public const int ZombieLookFromEnd = 4;

    private SpawnTemplates(Player bot, Player zombie, WeaponLoot weapon)
    {
        Bot = bot;
        Zombie = zombie;
        Weapon = weapon;
    }

    public Player Bot { get; }
    public Player Zombie { get; }
    public WeaponLoot Weapon { get; }

    /// <param name="weaponRounds">rounds that come with a weapon lying on the map</param>
    /// <param name="weaponLook">the look of a weapon lying on the map (the catalog's weapon loot look)</param>
    public static SpawnTemplates Create(Settings settings, int weaponRounds, string weaponLook = "")
    {
        var bot = Combatant(settings, "Bot");
        bot.gameObject.AddComponent<Seeker>();
        bot.gameObject.AddComponent<Bot>();
        bot.NeedCharacterByName = CharacterName(settings, 0);

        var zombie = Combatant(settings, "Zombie");
        zombie.gameObject.tag = "Zombie";
        zombie.itZombie = true;
        ZombieDataLoader.Shipped.ApplyTo(zombie.gameObject.AddComponent<ZombieLogic>());
        zombie.NeedCharacterByName = CharacterName(settings, settings.Characters.Count - ZombieLookFromEnd);

        var weapon = DropFactory.WeaponLoot(new WeaponLootData { amountBullets = weaponRounds, look = weaponLook }, ContentLooks.Current);
        LootContent.Dress(weapon);
        return new SpawnTemplates(bot, zombie, weapon);
    }

    private static Player Combatant(Settings settings, string name)
    {
        var go = CombatantFactory.CreateTemplate(settings);
        go.name = name;
        var model = go.GetComponentInChildren<Character>(true);
        if (model != null) EngineObject.DestroyImmediate(model.gameObject);
        return go.GetComponent<Player>()!;
    }

    private static string? CharacterName(Settings settings, int index) =>
        index >= 0 && index < settings.Characters.Count ? settings.Characters[index].CharacterName : null;
}
