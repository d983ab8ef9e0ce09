/*
 * Moves values between the settings window's controls and the stored settings. Open loads the
 * sliders and shows the window, the callbacks act on each change, and Close stores the volumes.
 * Refresh rewrites the value texts from the current state after each step, so they show what was
 * really kept.
 */
using Kettlewick.Audio;
using Kettlewick.Bots;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;

namespace Kettlewick.Options;

/// <summary>
/// The settings panel: music and effects volume (heard at once while dragged, stored when the panel closes), full
/// screen, the frame-rate cap and the bots' difficulty, each stored as it changes.
/// </summary>
public class SettingsPanel : Behaviour
{
    /// <summary>
    /// ModalsBuilder assigns these controls after adding the component; each use allows for a
    /// missing one.
    /// </summary>
    public Slider? music;
    public Slider? effects;
    public Text? fullScreenValue;
    public Text? frameRateValue;
    public Text? difficultyValue;

    public void Open()
    {
        // Set without notifying, so that loading a stored volume does not run OnMusic or
        // OnEffects.
        music?.SetWithoutNotify(PlayerSettings.musicVolume);
        effects?.SetWithoutNotify(PlayerSettings.effectsVolume);
        gameObject.SetActive(true);
        Refresh();
    }

    public void Close()
    {
        // Modals calls Close on a hidden panel too; without this check, sliders never loaded by
        // Open could overwrite the stored volumes.
        if (!gameObject.activeSelf) return;
        if (music != null) PlayerSettings.musicVolume = music.value;
        if (effects != null) PlayerSettings.effectsVolume = effects.value;
        gameObject.SetActive(false);
    }

    public void OnMusic(float volume) => AudioManager.SetMusicVolume(volume);

    public void OnEffects(float volume) => AudioManager.SetEffectsVolume(volume);

    public void ToggleFullScreen()
    {
        // Flips the screen's actual state, not the stored one, in case the two differ.
        PlayerSettings.fullScreen = !Screen.fullScreen;
        Refresh();
    }

    public void StepFrameRate(int step)
    {
        PlayerSettings.frameRateCap = Step(FrameRatePolicy.Choices, PlayerSettings.frameRateCap, step);
        Refresh();
    }

    public void StepDifficulty(int step)
    {
        BotDifficulty.Store(Step(BotDifficulty.Names, BotDifficulty.Stored, step));
        Refresh();
    }

    /// <summary>
    /// Moves through the choices and wraps at both ends; a current value not in the list counts as
    /// the first. The list must not be empty.
    /// </summary>
    private static T Step<T>(IReadOnlyList<T> choices, T current, int step)
    {
        int at = 0;
        for (int i = 0; i < choices.Count; i++)
            if (EqualityComparer<T>.Default.Equals(choices[i], current)) at = i;
        // The second modulo handles negative remainders: with four choices, stepping -1 from 0
        // gives -1, then 3.
        return choices[((at + step) % choices.Count + choices.Count) % choices.Count];
    }

    private void Refresh()
    {
        if (fullScreenValue != null) fullScreenValue.text = Screen.fullScreen ? "On" : "Off";
        if (frameRateValue != null) frameRateValue.text = FrameRatePolicy.Describe(PlayerSettings.frameRateCap);
        if (difficultyValue != null) difficultyValue.text = Capitalised(BotDifficulty.Stored);
    }

    /// <summary>
    /// An empty word is returned as it is, since word[0] would throw.
    /// </summary>
    private static string Capitalised(string word) => word.Length == 0 ? word : char.ToUpperInvariant(word[0]) + word[1..];
}
