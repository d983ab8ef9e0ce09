namespace Kettlewick.Engine.Storage;

/// <summary>
/// One integer edit of a store change: <see cref="Add"/> changes a count by an amount against the value stored
/// when the change is written, <see cref="Set"/> stores a value. A count stays within 0 and the largest integer
/// (a stored negative or non-integer counts as 0); an addition that would take it below 0 refuses the whole change.
/// </summary>
public readonly record struct IntEdit(string key, int amount, bool adds)
{
    public static IntEdit Add(string key, int amount) => new(key, amount, true);

    public static IntEdit Set(string key, int value) => new(key, value, false);

    /// <summary>
    /// Works out the values that <paramref name="edits"/> leave, reading stored integers through
    /// <paramref name="read"/> (edits of one key see each other); false when the change is refused.
    /// </summary>
    internal static bool Resolve(IReadOnlyList<IntEdit> edits, Func<string, int> read, List<KeyValuePair<string, int>> results)
    {
        results.Clear();
        foreach (var edit in edits)
        {
            if (edit.key is null) continue;
            int value = edit.amount;
            if (edit.adds)
            {
                long sum = (long)Math.Max(0, Current(edit.key, read, results)) + edit.amount;
                if (sum < 0) return false;
                value = (int)Math.Min(sum, int.MaxValue);
            }
            results.Add(new(edit.key, value));
        }
        return true;
    }

    private static int Current(string key, Func<string, int> read, List<KeyValuePair<string, int>> results)
    {
        for (int i = results.Count - 1; i >= 0; i--)
            if (results[i].Key == key) return results[i].Value;
        return read(key);
    }
}
