namespace Kettlewick.Engine;

/// <summary>
/// Compares the pairs touching this step with those of the last one: a pair that appears enters, one that
/// is gone exits (also when a side left the world since), one that stays reports nothing.
/// </summary>
internal sealed class ContactTracker
{
    private Dictionary<PairKey, ContactPair> current = new(512);
    private Dictionary<PairKey, ContactPair> previous = new(512);

    public void Touch(ColliderRecord a, ColliderRecord b, bool isTrigger) =>
        current.TryAdd(new PairKey(a.Collider.GetInstanceID(), b.Collider.GetInstanceID()), new ContactPair(a, b, isTrigger));

    /// <summary>Appends this step's exits, then its enters, and starts the next step.</summary>
    public void Finish(List<ContactEvent> events)
    {
        foreach (var (key, pair) in previous)
            if (!Continues(current, key, pair))
                events.Add(new ContactEvent(pair, false));
        foreach (var (key, pair) in current)
            if (!Continues(previous, key, pair))
                events.Add(new ContactEvent(pair, true));
        (previous, current) = (current, previous);
        current.Clear();
    }

    private static bool Continues(Dictionary<PairKey, ContactPair> other, PairKey key, ContactPair pair) =>
        other.TryGetValue(key, out var match) && match.IsTrigger == pair.IsTrigger;
}
