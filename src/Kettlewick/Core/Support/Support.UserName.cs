/*
 * Loads and saves the player's name through PlayerPrefs; a name shorter than two characters counts
 * as missing and is replaced by a generated one.
 */
namespace Kettlewick;

// The player's display name, kept under "USER_NAME".
public static partial class Support
{
    private const string UserNameKey = "USER_NAME";

    public static string GetUserName()
    {
        string name = PlayerPrefs.GetString(UserNameKey);
        if (name.Length > 1) return name;
        name = MakeName();
        // Stored at once, so later calls return the same generated name.
        PlayerPrefs.SetString(UserNameKey, name);
        return name;
    }

    public static void SetUserName(string? user_name)
    {
        if (user_name is null || user_name.Length <= 1) user_name = MakeName();
        PlayerPrefs.SetString(UserNameKey, user_name);
    }

    private static string MakeName() => "Player " + Random.Range(1000, 9999);
}
