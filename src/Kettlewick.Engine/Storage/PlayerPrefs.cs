namespace Kettlewick.Engine.Storage;

/// <summary>The current engine's preference store: integers, floats and strings by key, committed on every write.</summary>
public static class PlayerPrefs
{
    private static IPreferenceStore Store => EngineInstance.Current.Prefs;

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(key, defaultValue);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static float GetFloat(string key, float defaultValue = 0f) => Store.GetFloat(key, defaultValue);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static string GetString(string key, string defaultValue = "") => Store.GetString(key, defaultValue);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static bool HasKey(string key) => Store.HasKey(key);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();
    public static void Save() => Store.Save();

    /// <summary>Writes several integers as one change (all or none on disk).</summary>
    public static void SetInts(IReadOnlyList<KeyValuePair<string, int>> values) => Store.SetInts(values);
}
