/*
 * Keeps typed settings in one dictionary, where each entry carries the kind it was written with.
 * Typed setters wrap their argument in a PreferenceValue and go through Put, and typed getters
 * answer only when the kind matches. Through IPreferenceRows a PreferenceChange can edit the same
 * dictionary, which is how PreferenceWriter replays pending changes after Reset, holding its lock.
 */
namespace Kettlewick.Engine.Storage;

/// <summary>Preferences held in memory only; gone when the process ends. Not thread-safe.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore, IPreferenceRows
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    /// <summary>
    /// A live view, not a copy: PreferenceWriter copies it to an array under its lock before
    /// writing the rows out.
    /// </summary>
    internal IReadOnlyDictionary<string, PreferenceValue> Entries => values;

    public int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out var v) ? v.Bits : defaultValue;

    public float GetFloat(string key, float defaultValue = 0) =>
        TryGet(key, PreferenceKind.Float, out var v) ? v.Float : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out var v) ? v.Text : defaultValue;

    public void SetInt(string key, int value) => Put(key, PreferenceValue.Of(value));

    public void SetFloat(string key, float value) => Put(key, PreferenceValue.Of(value));

    public void SetString(string key, string value) => Put(key, PreferenceValue.Of(value ?? ""));

    public bool HasKey(string key) => key is not null && values.ContainsKey(key);

    public void DeleteKey(string key)
    {
        if (key is not null) values.Remove(key);
    }

    public void DeleteAll() => values.Clear();

    public void Save()
    {
    }

    public void Dispose()
    {
    }

    /// <summary>
    /// IntEdit.Resolve works out all results before the first Put, so a refused change leaves the
    /// dictionary untouched.
    /// </summary>
    public bool Change(IReadOnlyList<IntEdit> edits) => PreferenceChange.Edit(edits).ApplyTo(this);

    internal void Put(string key, PreferenceValue value)
    {
        if (key is not null) values[key] = value;
    }

    void IPreferenceRows.Put(string key, PreferenceValue value) => Put(key, value);

    bool IPreferenceRows.TryGet(string key, out PreferenceValue value) => values.TryGetValue(key, out value);

    void IPreferenceRows.Delete(string key) => DeleteKey(key);

    void IPreferenceRows.Clear() => DeleteAll();

    /// <summary>Holds exactly <paramref name="rows"/>.</summary>
    internal void Reset(IEnumerable<KeyValuePair<string, PreferenceValue>> rows)
    {
        // Cleared before rows is enumerated, so rows must not be a lazy view over Entries.
        values.Clear();
        foreach (var (key, value) in rows) values[key] = value;
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        value = default;
        // The kind test stops GetInt from answering a float's bits: 1f is stored as 1065353216,
        // but GetInt returns the default.
        return key is not null && values.TryGetValue(key, out value) && value.Kind == kind;
    }
}
