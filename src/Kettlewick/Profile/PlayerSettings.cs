using Kettlewick.Engine.Storage;

namespace Kettlewick.Profile;

/// <summary>
/// The player's settings kept in the preference store beside the other keys: music and effects volume, full
/// screen and the frame-rate cap. Setting the window ones stores and applies them at once; <see cref="Apply"/>
/// applies the stored ones when a session starts (the audio manager reads the volumes when it is made).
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

    public static float musicVolume
    {
        get => Volume(ProfileKeys.MusicVolume);
        set => PlayerPrefs.SetFloat(ProfileKeys.MusicVolume, Math.Clamp(value, 0f, 1f));
    }

    public static float effectsVolume
    {
        get => Volume(ProfileKeys.SoundsVolume);
        set => PlayerPrefs.SetFloat(ProfileKeys.SoundsVolume, Math.Clamp(value, 0f, 1f));
    }

    // Full volume until set; a stored value outside 0..1 (or not a number) is read as the nearest volume.
    private static float Volume(string key)
    {
        float stored = PlayerPrefs.GetFloat(key, 1f);
        return float.IsFinite(stored) ? Math.Clamp(stored, 0f, 1f) : 1f;
    }

    public static void Apply()
    {
        Application.frameRateCap = frameRateCap;
        Screen.fullScreen = fullScreen;
    }
}
