using System.Runtime.InteropServices;

namespace Kettlewick.Engine.Collisions;

/// <summary>
/// Compares the pairs touching this step with those of the last one: a pair that appears enters, one that
/// is gone exits (also when a side left the world since), one that stays reports nothing. One table holds
/// every pair with the last step that touched it, so a pair that stays costs one look-up per step.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<PairKey, Entry> pairs = new(1024);
    private readonly List<ContactPair> entered = new();
    private readonly List<ContactPair> changedKind = new();
    private int step = 1;

    /// <summary>Records a touch this step; the first touch of a pair in a step is the one kept.</summary>
    public void Touch(ColliderRecord a, ColliderRecord b, bool isTrigger)
    {
        var key = new PairKey(a.Collider.GetInstanceID(), b.Collider.GetInstanceID());
        ref Entry entry = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out bool known);
        if (known && entry.Step == step) return;
        var pair = new ContactPair(a, b, isTrigger);
        bool continues = known && entry.Step == step - 1 && entry.Pair.IsTrigger == isTrigger;
        if (known && entry.Step == step - 1 && !continues) changedKind.Add(entry.Pair);
        entry.Pair = pair;
        entry.Step = step;
        if (!continues) entered.Add(pair);
    }

    /// <summary>Appends this step's exits, then its enters, and starts the next step.</summary>
    public void Finish(List<ContactEvent> events)
    {
        foreach (var pair in changedKind) events.Add(new ContactEvent(pair, false));
        foreach (var (key, entry) in pairs)
        {
            if (entry.Step == step) continue;
            events.Add(new ContactEvent(entry.Pair, false));
            pairs.Remove(key);
        }
        foreach (var pair in entered) events.Add(new ContactEvent(pair, true));
        entered.Clear();
        changedKind.Clear();
        step++;
    }

    private struct Entry
    {
        public ContactPair Pair;
        public int Step;
    }
}
