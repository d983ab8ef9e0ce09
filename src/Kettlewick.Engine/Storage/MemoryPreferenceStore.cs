namespace Kettlewick.Engine.Storage;

/// <summary>Preferences held in memory only; gone when the process ends. Not thread-safe.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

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

    internal void Put(string key, PreferenceValue value)
    {
        if (key is not null) values[key] = value;
    }

    private bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        value = default;
        return key is not null && values.TryGetValue(key, out value) && value.Kind == kind;
    }
}
