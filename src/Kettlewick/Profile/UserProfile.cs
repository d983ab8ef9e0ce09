using Kettlewick.Engine.Storage;

namespace Kettlewick.Profile;

/// <summary>
/// The player's profile over the preference store: experience (cached), pending experience, chests and
/// coins. One per engine, made on first use. Every value but <see cref="Experience"/> is read from and
/// written to the store on every call. Counts never go below 0 nor wrap past the largest integer; a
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
        Experience = SaturatingAdd(Experience, exp);
        Save();
    }

    public int GetLevel() => ExpirienceConfig.Get().GetLevelByExp(Experience);

    public void AddNeedExp(int exp) => PlayerPrefs.SetInt(ProfileKeys.NeedAddExperience, SaturatingAdd(GetNeedExp(), exp));

    public int GetNeedExp() => ReadCount(ProfileKeys.NeedAddExperience);

    public void ClearNeedExp() => PlayerPrefs.SetInt(ProfileKeys.NeedAddExperience, 0);

    public int GetNumChest() => ReadCount(ProfileKeys.Chest);

    public void AddChest() => PlayerPrefs.SetInt(ProfileKeys.Chest, SaturatingAdd(GetNumChest(), 1));

    public void UseChest()
    {
        int chests = GetNumChest();
        if (chests > 0) PlayerPrefs.SetInt(ProfileKeys.Chest, chests - 1);
    }

    public int GetMoney() => ReadCount(ProfileKeys.Money);

    public void AddMoney(int money) => PlayerPrefs.SetInt(ProfileKeys.Money, SaturatingAdd(GetMoney(), money));

    /// <summary>Spends one stored chest (if any is left) and pays its coins, as one store change.</summary>
    public void TradeChestForCoins(int coins) => PlayerPrefs.SetInts(
    [
        new(ProfileKeys.Chest, Math.Max(0, GetNumChest() - 1)),
        new(ProfileKeys.Money, SaturatingAdd(GetMoney(), coins)),
    ]);

    /// <summary>Pays a match's way out (coins, one chest, pending experience, statistics) as one store change.</summary>
    public void Pay(MatchPayout payout)
    {
        int win = payout.won ? 1 : 0;
        PlayerPrefs.SetInts(
        [
            new(ProfileKeys.Money, SaturatingAdd(GetMoney(), payout.coins)),
            new(ProfileKeys.Chest, SaturatingAdd(GetNumChest(), payout.chests)),
            new(ProfileKeys.NeedAddExperience, SaturatingAdd(GetNeedExp(), payout.experience)),
            new(ProfileKeys.NumGames, SaturatingAdd(ReadCount(ProfileKeys.NumGames), 1)),
            new(ProfileKeys.NumKills, SaturatingAdd(ReadCount(ProfileKeys.NumKills), payout.kills)),
            new(ProfileKeys.NumWins, SaturatingAdd(ReadCount(ProfileKeys.NumWins), win)),
            new(ProfileKeys.NumDeaths, SaturatingAdd(ReadCount(ProfileKeys.NumDeaths), 1 - win)),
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
