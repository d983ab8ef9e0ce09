namespace Kettlewick.Engine.Storage;

/// <summary>The stored rows a change is applied to: the in-memory view, or the file inside a write transaction.</summary>
internal interface IPreferenceRows
{
    bool TryGet(string key, out PreferenceValue value);
    void Put(string key, PreferenceValue value);
    void Delete(string key);
    void Clear();
}
