using Kettlewick.Core.Catalog;

namespace Kettlewick.Loot;

/// <summary>
/// The loot copies of one engine. A taken loot is destroyed onto the pool's shelf (the engine's destroy, same calls
/// and order) and the next drop of its template places it again as a new copy, fresh from the template, so drops,
/// swaps and respawns in play rarely copy a loot. Each placing starts a new <see cref="LootObject.life"/>: a holder
/// that kept the loot of an earlier life tells it apart by that stamp (<see cref="LootRef{T}"/>). The match stocks
/// the shelves as it is built; copies destroyed otherwise (with a parent, by a scene change) are forgotten.
/// </summary>
public sealed class LootPool : IObjectShelf
{
    private readonly Dictionary<GameObject, Stack<LootObject>> shelves = new(ReferenceEqualityComparer.Instance);
    /// <summary>Each placed copy's object, with the copy's loot and its template.</summary>
    private readonly Dictionary<GameObject, (LootObject Copy, LootObject Template)> placed = new(ReferenceEqualityComparer.Instance);

    public static LootPool Current => EngineInstance.Current.GetOrAddSystem(static () => new LootPool());

    /// <summary>Forgets copies that died elsewhere and shelves of dropped templates, then fills each template's shelf to <paramref name="copiesOf"/> copies.</summary>
    public void Stock(IEnumerable<LootObject?> templates, Func<LootObject, int> copiesOf)
    {
        foreach (var copy in placed.Keys.ToList())
            if (!copy) placed.Remove(copy);
        foreach (var template in shelves.Keys.ToList())
            if (!template) shelves.Remove(template);
        foreach (var template in templates)
        {
            if (template == null) continue;
            var shelf = shelves.GetOrNew(template.gameObject);
            int copies = copiesOf(template);
            while (shelf.Count < copies) shelf.Push(EngineObject.ShelvedCopy(template));
        }
    }

    /// <summary>Every loot template of the catalog: the weapon loot and each ammunition, armour, med-kit and upgrade drop.</summary>
    public static IEnumerable<LootObject?> TemplatesOf(Settings settings)
    {
        yield return settings.weaponLootPrefab;
        foreach (var b in settings.Bullets) yield return b.Drop;
        foreach (var a in settings.Armors) yield return a.Drop;
        foreach (var m in settings.MedKits) yield return m.Drop;
        foreach (var u in settings.Upgrades) yield return u.Drop;
    }

    /// <summary>How many shelved copies of <paramref name="template"/> wait.</summary>
    public int Shelved(LootObject template) => shelves.TryGetValue(template.gameObject, out var shelf) ? shelf.Count : 0;

    /// <summary>A copy of <paramref name="template"/> placed as Instantiate would place it: a shelved one when there is one.</summary>
    public T Take<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null) where T : LootObject
    {
        var source = template.gameObject;
        if (shelves.TryGetValue(source, out var shelf))
        {
            while (shelf.TryPop(out var kept))
            {
                if (kept is not T copy || !EngineObject.Unshelve(copy.gameObject, source)) continue;
                copy.RenewFrom(template);
                placed[copy.gameObject] = (copy, template);
                EngineObject.PlaceUnshelved(copy.gameObject, position, rotation, parent);
                return copy;
            }
        }
        var made = EngineObject.Instantiate(template, position, rotation, parent);
        placed[made.gameObject] = (made, template);
        return made;
    }

    /// <summary>Destroys a taken loot at the end of the frame (through <see cref="LootObject.Remove"/>, which first hands back what the kind borrowed); a copy of this pool goes onto its template's shelf.</summary>
    internal void Return(LootObject loot)
    {
        if (loot == null) return;
        if (placed.ContainsKey(loot.gameObject)) EngineObject.DestroyToShelf(loot.gameObject, this);
        else EngineObject.Destroy(loot.gameObject);
    }

    void IObjectShelf.Keep(GameObject shelved)
    {
        if (!placed.Remove(shelved, out var entry) || entry.Template == null) return;
        entry.Copy.EndLife();
        shelves.GetOrNew(entry.Template.gameObject).Push(entry.Copy);
    }
}
