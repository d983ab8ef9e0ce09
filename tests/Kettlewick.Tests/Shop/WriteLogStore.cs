/*
 * Hands reads and writes on to a MemoryPreferenceStore and notes the keys of sets and accepted
 * changes, while deletes pass through unlisted.
 */
using Kettlewick.Engine.Storage;

namespace Kettlewick.Tests.Shop;

/// <summary>A store in memory that lists every write call, so a test sees which values were written together.</summary>
public sealed class WriteLogStore : IPreferenceStore
{
    readonly MemoryPreferenceStore inner = new();
    /// <summary>
    /// One entry for one call, with its keys but not the values. Tests may clear it to leave set-up
    /// writes out.
    /// </summary>
    public readonly List<string[]> Writes = new();

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0) => inner.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public bool HasKey(string key) => inner.HasKey(key);

    public void SetInt(string key, int value)
    {
        Writes.Add([key]);
        inner.SetInt(key, value);
    }

    public bool Change(IReadOnlyList<IntEdit> edits)
    {
        // A refused change returns before it is listed, so an entry here means the inner store
        // took the edits. Their keys share one array, which is how a test tells a joint write from
        // several single ones.
        if (!inner.Change(edits)) return false;
        Writes.Add(edits.Select(e => e.key).ToArray());
        return true;
    }

    public void SetFloat(string key, float value)
    {
        Writes.Add([key]);
        inner.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Writes.Add([key]);
        inner.SetString(key, value);
    }

    public void DeleteKey(string key) => inner.DeleteKey(key);
    public void DeleteAll() => inner.DeleteAll();
    public void Save() => inner.Save();
    public void Dispose() => inner.Dispose();
}
