/*
 * Checks the settings switch component in its three roles (sound, music and water) and on its
 * three kinds of display: sprite renderer, UI image with label, and text mesh caption. A test
 * builds the switch on an inactive object, activates it, runs a frame, and then toggles it.
 * Results are read from the switch's state, the PlayerPrefs keys, the AudioManager's mute flags
 * and what the recorder heard.
 */
using Kettlewick.Audio;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Audio;

public class MenuSoundsButtonTests : AudioTest
{
    /// <summary>
    /// The holder stays inactive while its fields are filled, so the component's startup on
    /// activation sees the finished setup. Passing a water object makes it a water switch, whatever
    /// isMusic says.
    /// </summary>
    MenuSoundsButton Switch(bool isMusic, GameObject? water = null, bool withRenderer = true)
    {
        var holder = new GameObject("switch");
        holder.SetActive(false);
        if (withRenderer) holder.AddComponent<SpriteRenderer>();
        var button = holder.AddComponent<MenuSoundsButton>();
        button.isMusic = isMusic;
        button.objectForEnable = water;
        button.onSprite = Sprite.Create(new Texture2D(1, 1));
        button.offSprite = Sprite.Create(new Texture2D(1, 1));
        holder.SetActive(true);
        Frames(1);
        return button;
    }

    /// <summary>
    /// No switch has been stored yet, so both must default to on. The first run also writes the
    /// water setting as 1 and sets WaterSetYes to mark that this has been done.
    /// </summary>
    [Fact]
    public void A_fresh_install_starts_with_both_switches_on_and_the_water_on()
    {
        AudioManager.Create(Bank);
        var sound = Switch(isMusic: false);
        var music = Switch(isMusic: true);

        Assert.True(sound.state);
        Assert.True(music.state);
        Assert.Equal(1, PlayerPrefs.GetInt(ProfileKeys.WaterOn));
        Assert.Equal(1, PlayerPrefs.GetInt(ProfileKeys.WaterSetYes));
        Assert.Same(sound.onSprite, sound.spriteRenderer!.sprite);
    }

    /// <summary>
    /// With the marker already 1, a stored 0 for water must survive startup. The switch then starts
    /// off and hides the water object without being toggled.
    /// </summary>
    [Fact]
    public void The_water_keys_are_set_only_on_the_first_run()
    {
        PlayerPrefs.SetInt(ProfileKeys.WaterSetYes, 1);
        PlayerPrefs.SetInt(ProfileKeys.WaterOn, 0);
        var water = new GameObject("water");
        var button = Switch(isMusic: false, water);

        Assert.Equal(0, PlayerPrefs.GetInt(ProfileKeys.WaterOn));
        Assert.False(button.state);
        Assert.False(water.activeSelf);
    }

    [Fact]
    public void Toggling_the_sound_switch_mutes_and_twice_restores_sound_and_stores_1_again()
    {
        var manager = AudioManager.Create(Bank);
        var button = Switch(isMusic: false);

        button.toogle();
        // The fallback passed here is 1, so reading 0 proves that the toggle really stored it.
        Assert.Equal(0, PlayerPrefs.GetInt(ProfileKeys.SoundsOn, 1));
        Assert.True(manager.muted);
        Assert.Same(button.offSprite, button.spriteRenderer!.sprite);
        AudioManager.PlaySfx("Beep", null);
        Assert.Empty(Recorder.played);

        button.toogle();
        Assert.Equal(1, PlayerPrefs.GetInt(ProfileKeys.SoundsOn, 1));
        AudioManager.PlaySfx("Beep", null);
        Assert.Single(Recorder.played);
    }

    [Fact]
    public void The_music_switch_stores_MUSIC_ON_and_leaves_the_sound_effects_alone()
    {
        var manager = AudioManager.Create(Bank);
        var button = Switch(isMusic: true);

        button.toogle();

        Assert.Equal(0, PlayerPrefs.GetInt(ProfileKeys.MusicOn, 1));
        // Nothing stored this key, so the fallback 1 comes back; a music switch that also wrote
        // the sound key would give 0.
        Assert.Equal(1, PlayerPrefs.GetInt(ProfileKeys.SoundsOn, 1));
        Assert.True(manager.music_muted);
        Assert.False(manager.muted);
    }

    /// <summary>
    /// isMusic is true on purpose: the water object takes precedence, so the music key must not
    /// even exist after a toggle.
    /// </summary>
    [Fact]
    public void The_water_switch_shows_and_hides_the_water_and_stores_only_WATER_ON()
    {
        var water = new GameObject("water");
        var button = Switch(isMusic: true, water);

        button.toogle();
        Assert.False(water.activeSelf);
        Assert.Equal(0, PlayerPrefs.GetInt(ProfileKeys.WaterOn));
        Assert.False(PlayerPrefs.HasKey(ProfileKeys.MusicOn));
        button.toogle();
        Assert.True(water.activeSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(ProfileKeys.WaterOn));
    }

    /// <summary>
    /// Here the state goes to the Image's overrideSprite and replaces the whole label text. The
    /// toggle comes through the button's onClick, which the component must have hooked up itself,
    /// and it has to work although the test creates no AudioManager.
    /// </summary>
    [Fact]
    public void A_screen_button_switch_shows_its_state_on_its_image_and_label_and_toggles_on_click()
    {
        var holder = UiFactory.CreateUiObject("switch");
        holder.SetActive(false);
        var image = holder.AddComponent<Image>();
        var uiButton = holder.AddComponent<Button>();
        uiButton.targetGraphic = image;
        var label = UiFactory.CreateUiObject("label", holder.transform).AddComponent<Text>();
        var button = holder.AddComponent<MenuSoundsButton>();
        button.offSprite = Sprite.Create(new Texture2D(1, 1));
        holder.SetActive(true);
        Frames(1);
        Assert.Equal("ON", label.text);

        uiButton.onClick.Invoke();

        Assert.Equal("OFF", label.text);
        Assert.Same(button.offSprite, image.overrideSprite);
    }

    /// <summary>
    /// A text mesh keeps its caption and gains the state after a space. The second check guards
    /// against appending to the text already shown: from "Sfx ON" the result must be "Sfx OFF", not
    /// "Sfx ON OFF".
    /// </summary>
    [Fact]
    public void A_room_button_switch_shows_its_state_after_its_caption()
    {
        var holder = new GameObject("Sfx");
        holder.SetActive(false);
        var label = new GameObject("Caption", holder.transform).AddComponent<TextMesh>();
        label.text = "Sfx";
        var button = holder.AddComponent<MenuSoundsButton>();
        holder.SetActive(true);
        Frames(1);
        Assert.Equal("Sfx ON", label.text);

        button.toogle();

        Assert.Equal("Sfx OFF", label.text);
    }
}
