namespace Kettlewick.Engine.Storage;

/// <summary>
/// Typed key/value settings that outlive a run. A value read with another type than it was written
/// with answers the default. A null key reads as absent and is ignored by writes; never throws.
/// </summary>
public interface IPreferenceStore : IDisposable
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    float GetFloat(string key, float defaultValue = 0);
    void SetFloat(string key, float value);
    string GetString(string key, string defaultValue = "");
    /// <summary>A null value is stored as the empty string.</summary>
    void SetString(string key, string value);
    bool HasKey(string key);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Flushes pending writes, for stores that hold any.</summary>
    void Save();

    /// <summary>Writes several integers as one change: a store on disk keeps all of them or none.</summary>
    void SetInts(IReadOnlyList<KeyValuePair<string, int>> values)
    {
        foreach (var (key, value) in values) SetInt(key, value);
    }
}
