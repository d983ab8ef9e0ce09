namespace Kettlewick.Profile;

/// <summary>Every key the game keeps in the preference store, and the two keys built from a name.</summary>
public static class ProfileKeys
{
    public const string Money = "Money";
    public const string Experience = "Experience";
    public const string NeedAddExperience = "NeedAddExperience";
    public const string Chest = "Chest";
    public const string StartMoney = "START_MONEY";
    public const string UserName = "USER_NAME";
    public const string CurrentCharacter = "CurrentCharacter";
    public const string SoundsOn = "SOUNDS_ON";
    public const string MusicOn = "MUSIC_ON";
    public const string WaterSetYes = "WATER_SET_YES";
    public const string WaterOn = "WATER_ON";
    public const string NumGames = "NumGames";
    public const string NumKills = "NumKills";
    public const string NumWins = "NumWins";
    public const string NumDeaths = "NumDeaths";
    public const string MusicVolume = "MUSIC_VOLUME";
    public const string SoundsVolume = "SOUNDS_VOLUME";
    public const string FullScreen = "FULL_SCREEN";
    public const string FrameRateCap = "FRAME_RATE_CAP";
    /// <summary>1 once the first match's key hint has been shown.</summary>
    public const string ControlsHintShown = "CONTROLS_HINT_SHOWN";

    /// <summary>Above 0: the character of that catalog name is owned.</summary>
    public static string Purchased(string characterName) => characterName + "_PURCHASED";

    /// <summary>Upgrade level, 0 to 5, of the catalog weapon of that name; made once a name (read at every weapon the human player takes).</summary>
    public static string Upgrade(string weaponName) => UpgradeKeys.GetOrAdd(weaponName, static name => "UPG_" + name);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, string> UpgradeKeys = new(StringComparer.Ordinal);
}
