using Kettlewick.Engine.Storage;

namespace Kettlewick.Profile;

/// <summary>
/// The player's window settings kept in the preference store: full screen and the frame-rate cap. Setting one
/// stores it and applies it at once; <see cref="Apply"/> applies the stored ones when a session starts.
/// </summary>
public static class PlayerSettings
{
    /// <summary>The stored cap, one of <see cref="FrameRatePolicy.Choices"/>; anything else reads as the display's refresh.</summary>
    public static int frameRateCap
    {
        get
        {
            int stored = PlayerPrefs.GetInt(ProfileKeys.FrameRateCap, FrameRatePolicy.DisplayRefresh);
            return FrameRatePolicy.Choices.Contains(stored) ? stored : FrameRatePolicy.DisplayRefresh;
        }
        set
        {
            PlayerPrefs.SetInt(ProfileKeys.FrameRateCap, value);
            Application.frameRateCap = frameRateCap;
        }
    }

    public static bool fullScreen
    {
        get => PlayerPrefs.GetInt(ProfileKeys.FullScreen) == 1;
        set
        {
            PlayerPrefs.SetInt(ProfileKeys.FullScreen, value ? 1 : 0);
            Screen.fullScreen = value;
        }
    }

    public static void Apply()
    {
        Application.frameRateCap = frameRateCap;
        Screen.fullScreen = fullScreen;
    }
}
