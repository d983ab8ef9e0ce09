using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Core.Helpers;

// The player's display name, kept under "USER_NAME".
public static partial class Support
{
    private const string UserNameKey = "USER_NAME";

    /// <summary>The stored name made safe to show; a name of at most one letter is replaced by a made one, which is stored.</summary>
    public static string GetUserName()
    {
        string stored = PlayerPrefs.GetString(UserNameKey);
        string name = DisplayName.Clean(stored);
        if (name.Length > 1)
        {
            if (name == stored) return name;
            Debug.LogWarning($"Profile: the stored name held characters that cannot be shown or was too long; kept as '{name}'.");
            PlayerPrefs.SetString(UserNameKey, name);
            return name;
        }
        name = MakeName();
        PlayerPrefs.SetString(UserNameKey, name);
        return name;
    }

    public static void SetUserName(string? user_name)
    {
        string name = DisplayName.Clean(user_name);
        if (name.Length <= 1) name = MakeName();
        PlayerPrefs.SetString(UserNameKey, name);
    }

    private static string MakeName() => "Player " + GameRandom.Names.Range(1000, 9999);
}
