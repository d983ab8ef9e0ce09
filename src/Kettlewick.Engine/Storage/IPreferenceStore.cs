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

    /// <summary>
    /// Applies integer edits as one change (a store on disk keeps all of them or none); additions count from
    /// the value stored when the change is written, so changes of several processes on one file all count.
    /// False, with nothing changed, when an addition would take a count below 0 (see <see cref="IntEdit"/>).
    /// </summary>
    bool Change(IReadOnlyList<IntEdit> edits)
    {
        var results = new List<KeyValuePair<string, int>>(edits.Count);
        if (!IntEdit.Resolve(edits, key => GetInt(key), results)) return false;
        foreach (var (key, value) in results) SetInt(key, value);
        return true;
    }

    /// <summary>Null while every change is kept; otherwise why changes are not (yet) in the file, to show the player.</summary>
    string? savingProblem => null;
}
