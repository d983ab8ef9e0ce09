namespace Kettlewick;

/// <summary>The templates the spawners copy besides the catalog's loot: the bot, the zombie and the weapon lying on the map.</summary>
public sealed class SpawnTemplates
{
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
    public static SpawnTemplates Create(Settings settings, int weaponRounds)
    {
        var bot = CombatantFactory.CreateTemplate(settings);
        bot.name = "Bot";
        bot.AddComponent<PlaceholderBrain>();

        var zombie = CombatantFactory.CreateTemplate(settings);
        zombie.name = "Zombie";
        zombie.tag = "Zombie";
        zombie.GetComponent<Player>()!.itZombie = true;
        zombie.AddComponent<PlaceholderZombie>();

        var weapon = DropFactory.WeaponLoot(new WeaponLootData { amountBullets = weaponRounds, look = "weapon_loot" }, ContentLooks.Current);
        LootContent.Dress(weapon);
        return new SpawnTemplates(bot.GetComponent<Player>()!, zombie.GetComponent<Player>()!, weapon);
    }
}
