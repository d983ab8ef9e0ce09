using Kettlewick.Core.Catalog;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// The in-hand weapon models of one engine: a model dropped from a hand is switched off and kept, and the next hand
/// that takes a weapon of that model gets it back in the template's pose instead of a new copy. The match stocks
/// the pool as it is built, so weapon swaps in play rarely make a copy. Copies destroyed with their holder (or by a
/// scene change) are forgotten.
/// </summary>
public sealed class HeldModelPool
{
    private readonly Dictionary<ItemLogic, Stack<ItemLogic>> spare = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ItemLogic, ItemLogic> templateOf = new(ReferenceEqualityComparer.Instance);

    public static HeldModelPool Current => EngineInstance.Current.GetOrAddSystem(static () => new HeldModelPool());

    /// <summary>Forgets destroyed copies and templates, then makes spare copies until each catalog weapon's model has <paramref name="copiesEach"/>.</summary>
    public void Stock(IEnumerable<WeaponInfo> weapons, int copiesEach)
    {
        foreach (var copy in templateOf.Keys.ToList())
            if (!copy || !templateOf[copy]) templateOf.Remove(copy);
        foreach (var template in spare.Keys.ToList())
            if (template) spare[template] = new Stack<ItemLogic>(spare[template].Where(static c => c));
            else spare.Remove(template);
        foreach (var weapon in weapons)
        {
            if (weapon.weaponPrefab is not { } template) continue;
            var stack = SpareOf(template);
            while (stack.Count < copiesEach)
            {
                var copy = Make(template);
                copy.gameObject.SetActive(false);
                stack.Push(copy);
            }
        }
    }

    /// <summary>A switched-on copy of <paramref name="template"/> without a parent, in the template's pose.</summary>
    public ItemLogic Take(ItemLogic template)
    {
        var stack = SpareOf(template);
        while (stack.TryPop(out var copy))
        {
            if (!copy) continue;
            var pose = template.transform;
            copy.transform.SetPositionAndRotation(pose.position, pose.rotation);
            copy.transform.localScale = pose.localScale;
            copy.gameObject.SetActive(true);
            return copy;
        }
        return Make(template);
    }

    /// <summary>Takes back a model dropped from a hand, switched off; false when it is not one of the pool's copies.</summary>
    public bool Give(ItemLogic item)
    {
        if (!templateOf.TryGetValue(item, out var template) || !template) return false;
        var stack = SpareOf(template);
        if (Holds(stack, item)) return true;
        item.transform.SetParent(null, true);
        item.gameObject.SetActive(false);
        stack.Push(item);
        return true;
    }

    private static bool Holds(Stack<ItemLogic> stack, ItemLogic item)
    {
        foreach (var copy in stack)
            if (ReferenceEquals(copy, item)) return true;
        return false;
    }

    private ItemLogic Make(ItemLogic template)
    {
        var copy = EngineObject.Instantiate(template);
        templateOf[copy] = template;
        return copy;
    }

    private Stack<ItemLogic> SpareOf(ItemLogic template) => spare.GetOrNew(template);
}
