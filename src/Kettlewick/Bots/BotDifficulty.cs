using Kettlewick.Core.Match;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Bots;

/// <summary>
/// The bots' difficulty: the names of the levels, the stored choice (the setting "BOT_DIFFICULTY") and the level
/// a match is played at, which the host may set for this engine without touching the store (simulate).
/// </summary>
public static class BotDifficulty
{
    public const string PrefKey = "BOT_DIFFICULTY";
    public const string Easy = "easy";
    public const string Normal = "normal";
    public const string Hard = "hard";

    /// <summary>The levels, easiest first.</summary>
    public static readonly IReadOnlyList<string> Names = [Easy, Normal, Hard];

    /// <summary>The names as a message lists them: "easy, normal, hard".</summary>
    public static readonly string NameList = string.Join(", ", Names);

    private static readonly EngineLocal<string> chosenForEngine = new();
    private static readonly EngineLocal<string> reportedUnknown = new();

    public static bool IsName(string name) => Names.Contains(name);

    /// <summary>The stored choice; a missing or unknown value reads as "normal" (an unknown one is logged once).</summary>
    public static string Stored
    {
        get
        {
            string stored = PlayerPrefs.GetString(PrefKey, Normal);
            if (IsName(stored)) return stored;
            if (reportedUnknown.Value != stored)
            {
                reportedUnknown.Value = stored;
                Debug.LogWarning($"{PrefKey}: unknown level '{stored}', playing at {Normal} (levels: {NameList})");
            }
            return Normal;
        }
    }

    public static void Store(string name)
    {
        if (!IsName(name)) throw new ArgumentException($"unknown level '{name}' (levels: {NameList})", nameof(name));
        PlayerPrefs.SetString(PrefKey, name);
    }

    /// <summary>The level the bots of <paramref name="registry"/>'s match play at: the first bot's, else <see cref="Current"/>.</summary>
    public static string Played(GlobalVariables? registry)
    {
        var players = registry?.players;
        if (players != null)
            for (int i = 0; i < players.Count; i++)
                if (players[i].bot is Bot bot) return bot.level.name;
        return Current;
    }

    /// <summary>The level of this engine's matches: the one the host set, else the stored choice.</summary>
    public static string Current
    {
        get => chosenForEngine.Value ?? Stored;
        set => chosenForEngine.Value = IsName(value) ? value : throw new ArgumentException($"unknown level '{value}' (levels: {NameList})", nameof(value));
    }
}
