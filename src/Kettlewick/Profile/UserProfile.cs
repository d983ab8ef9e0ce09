using Kettlewick.Engine.Storage;

namespace Kettlewick.Profile;

/// <summary>
/// The player's profile over the preference store: experience (cached), pending experience, chests and
/// coins. One per engine, made on first use. Every value but <see cref="Experience"/> is read from and
/// written to the store on every call. Counts change by their amounts against the stored values (<see cref="IntEdit"/>),
/// so two games on one save both count; they never go below 0 nor wrap past the largest integer; a
/// stored count out of range is read as the nearest sound value, with a warning.
/// </summary>
public sealed class UserProfile
{
    public int Experience;
    public int NeedAddExperience;

    private UserProfile()
    {
    }

    public static UserProfile Get() => EngineInstance.Current.GetOrAddSystem(static () => Create());

    private static UserProfile Create()
    {
        var profile = new UserProfile { Experience = 0 };
        profile.Load();
        return profile;
    }

    public void Load() => Experience = ReadCount(ProfileKeys.Experience);

    public void Save() => PlayerPrefs.SetInt(ProfileKeys.Experience, Experience);

    public void AddExp(int exp)
    {
        PlayerPrefs.Change([IntEdit.Add(ProfileKeys.Experience, exp)]);
        Load();
    }

    /// <summary>
    /// Moves <paramref name="exp"/> of pending experience into <see cref="Experience"/> as one change; false when
    /// less than that is pending (another game on this save credited it first).
    /// </summary>
    public bool CreditNeedExp(int exp)
    {
        bool credited = PlayerPrefs.Change([IntEdit.Add(ProfileKeys.NeedAddExperience, -exp), IntEdit.Add(ProfileKeys.Experience, exp)]);
        Load();
        return credited;
    }

    public int GetLevel() => ExpirienceConfig.Get().GetLevelByExp(Experience);

    public void AddNeedExp(int exp) => PlayerPrefs.Change([IntEdit.Add(ProfileKeys.NeedAddExperience, exp)]);

    public int GetNeedExp() => ReadCount(ProfileKeys.NeedAddExperience);

    public void ClearNeedExp() => PlayerPrefs.SetInt(ProfileKeys.NeedAddExperience, 0);

    public int GetNumChest() => ReadCount(ProfileKeys.Chest);

    public void AddChest() => PlayerPrefs.Change([IntEdit.Add(ProfileKeys.Chest, 1)]);

    /// <summary>One chest fewer; nothing when none is left.</summary>
    public void UseChest() => PlayerPrefs.Change([IntEdit.Add(ProfileKeys.Chest, -1)]);

    public int GetMoney() => ReadCount(ProfileKeys.Money);

    public void AddMoney(int money) => PlayerPrefs.Change([IntEdit.Add(ProfileKeys.Money, money)]);

    /// <summary>Spends one stored chest and pays its coins, as one store change; false, with nothing paid, when no chest is left.</summary>
    public bool TradeChestForCoins(int coins) => PlayerPrefs.Change([IntEdit.Add(ProfileKeys.Chest, -1), IntEdit.Add(ProfileKeys.Money, coins)]);

    /// <summary>Pays a match's way out (coins, one chest, pending experience, statistics) as one store change.</summary>
    public void Pay(MatchPayout payout)
    {
        int win = payout.won ? 1 : 0;
        PlayerPrefs.Change(
        [
            IntEdit.Add(ProfileKeys.Money, Math.Max(0, payout.coins)),
            IntEdit.Add(ProfileKeys.Chest, Math.Max(0, payout.chests)),
            IntEdit.Add(ProfileKeys.NeedAddExperience, Math.Max(0, payout.experience)),
            IntEdit.Add(ProfileKeys.NumGames, 1),
            IntEdit.Add(ProfileKeys.NumKills, Math.Max(0, payout.kills)),
            IntEdit.Add(ProfileKeys.NumWins, win),
            IntEdit.Add(ProfileKeys.NumDeaths, 1 - win),
        ]);
    }

    /// <summary>A stored count; a negative one reads as 0 and is reported.</summary>
    public static int ReadCount(string key)
    {
        int value = PlayerPrefs.GetInt(key);
        if (value >= 0) return value;
        Debug.LogWarning($"Profile: stored '{key}' is {value}; read as 0.");
        return 0;
    }

    /// <summary>a + b kept within 0 and the largest integer.</summary>
    public static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, 0, int.MaxValue);
}
