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

    /// <summary>Integer edits as one change, counted from the stored values (see <see cref="IPreferenceStore.Change"/>).</summary>
    public static bool Change(IReadOnlyList<IntEdit> edits) => Store.Change(edits);

    /// <summary>Why changes are not (yet) kept, to show the player; null while all is well.</summary>
    public static string? savingProblem => Store.savingProblem;
}
