using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;

namespace Kettlewick.Core.Combatant;

/// <summary>The combatants' tuning, from <c>data/combatant.json</c>: hit points, the weapons they start with and what a pocket holds.</summary>
public sealed class CombatantTuning
{
    public const string FileName = "combatant.json";

    public static readonly DataFile<CombatantTuning> File = CheckedDataFile.Of<CombatantTuning>(FileName, "combatant tuning", static _ => null);

    /// <summary>This engine's tuning: the shipped file, or a test's own.</summary>
    public static CombatantTuning Shipped => File.Shipped;

    /// <summary>Hit points of every character of a match, the human player and the bots.</summary>
    [DataRange(1, 1000000, "hit points")]
    public float hitPoints { get; init; }

    /// <summary>The catalog weapon every combatant holds shortly after it appears.</summary>
    public string startWeapon { get; init; } = "";

    [DataRange(0, 10000, "rounds")]
    public int startRounds { get; init; }

    /// <summary>The catalog weapon the area spawner hands the human player when it places them.</summary>
    public string humanWeapon { get; init; } = "";

    [DataRange(0, 10000, "rounds")]
    public int humanRounds { get; init; }

    /// <summary>A pocket holding this many spare rounds of a kind takes no more ammunition packs.</summary>
    [DataRange(0, 100000, "rounds")]
    public int pocketLimit { get; init; }

    /// <summary>Adds "field: what is wrong" for each weapon this tuning names that <paramref name="catalog"/> lacks.</summary>
    public void CheckAgainst(CatalogData catalog, List<string> errors)
    {
        foreach (var (field, weapon) in new[] { (nameof(startWeapon), startWeapon), (nameof(humanWeapon), humanWeapon) })
            if (!catalog.Weapons.Concat(catalog.FunWeapons).Any(w => w.name == weapon))
                errors.Add($"{field}: \"{DataText.Shown(weapon)}\" is no catalog weapon");
    }
}
