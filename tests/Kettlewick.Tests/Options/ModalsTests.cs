/*
 * Works the settings panel and the controls card through simulated clicks, key presses and window
 * sizes. Tests open the menu first, then reach both through the shared Modals instance. Clicks
 * land on the screen rectangles of named widgets, so layout and input are tested along with the
 * stored values. The layout tests switch the modals on directly and compare text rectangles at
 * different window sizes.
 */
using Kettlewick.Audio;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.Menu;
using Kettlewick.Options;
using Kettlewick.Profile;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Tests.Loop;

namespace Kettlewick.Tests.Options;

/// <summary>The settings panel and the controls card, opened from the menu room as a player would.</summary>
public class ModalsTests : LoopTest
{
    /// <summary>
    /// The search includes inactive objects and takes the first match, so the panel must be open
    /// already for a click at this point to reach the widget.
    /// </summary>
    static Vector2 Centre(string name) => ((RectTransform)Modals.instance!.GetComponentsInChildren<Transform>(true).First(t => t.name == name)).screenRect.center;

    [Fact]
    public void Each_setting_is_stored_beside_the_other_keys_and_applied_and_Esc_only_closes_the_panel()
    {
        var menu = OpenMenu();
        AudioManager.Ensure();
        Click(((RectTransform)GameObject.Find("Settings Button")!.transform).screenRect.center);
        var panel = Modals.instance!.settings!;
        Assert.True(panel.gameObject.activeSelf);

        Click(Centre("Frame rate More"));
        // The stored preference and the running value are compared together, since a setting must
        // be both saved and applied at once.
        Assert.Equal((30, 30), (PlayerPrefs.GetInt(ProfileKeys.FrameRateCap), Application.frameRateCap));
        Assert.Equal("30 fps", panel.frameRateValue!.text);
        Click(Centre("Difficulty More"));
        Assert.Equal("hard", PlayerPrefs.GetString("BOT_DIFFICULTY"));
        Click(Centre("Full screen Less"));
        Assert.Equal((1, true), (PlayerPrefs.GetInt(ProfileKeys.FullScreen), Screen.fullScreen));

        var track = ((RectTransform)panel.music!.transform).screenRect;
        // A click a quarter of the way along the track should give a volume of 0.25; the 0.02
        // tolerance absorbs rounding to pixels.
        Click(new Vector2(track.xMin + track.width * 0.25f, track.center.Y));
        Assert.Equal(0.25f, AudioManager.instance!.musicVolume, 0.02f);
        Assert.False(PlayerPrefs.HasKey(ProfileKeys.MusicVolume), "stored when the panel closes, not at every step of a drag");

        Press(KeyCode.Escape);
        Assert.False(panel.gameObject.activeSelf);
        Assert.Equal(0.25f, PlayerPrefs.GetFloat(ProfileKeys.MusicVolume), 0.02f);
        // Esc in the menu can also raise the quit question, so one press must not be handled by
        // both the panel and the menu.
        Assert.False(menu.quitQuestion!.activeSelf, "the Esc that closed the panel does not ask to quit");
    }

    [Fact]
    public void F1_shows_every_action_with_its_keys_and_pad_buttons_and_closes_again()
    {
        OpenMenu();
        Press(KeyCode.F1);
        var card = Modals.instance!.controls!;
        Assert.True(card.activeSelf);
        // A set is enough because the checks only ask that each text appears somewhere on the
        // card, not where or how often.
        var shown = card.GetComponentsInChildren<Text>().Select(t => t.text).ToHashSet();
        Assert.All(ControlsList.Match, c => Assert.Subset(shown, new HashSet<string> { c.action, c.keys, c.pad }));
        Assert.All(ControlsList.Anywhere, c => Assert.Subset(shown, new HashSet<string> { c.action, c.keys }));
        Press(KeyCode.F1);
        Assert.False(card.activeSelf);
    }

    [Theory]
    [MemberData(nameof(WindowSizes.All), MemberType = typeof(WindowSizes))]
    public void The_card_and_the_panel_keep_their_lines_apart_and_inside_the_window(int width, int height)
    {
        // Set before the menu opens, so that it is laid out for this size from the start.
        Engine.Input.screenSize = new Vector2(width, height);
        OpenMenu();
        foreach (var modal in new[] { Modals.instance!.controls!, Modals.instance.settings!.gameObject })
        {
            modal.SetActive(true);
            var card = modal.transform.Find("Card")!;
            // Only the card's direct children that are active and carry non-empty text count as
            // lines; nested labels are not compared.
            var lines = Enumerable.Range(0, card.childCount).Select(card.GetChild)
                .Where(t => t.gameObject.activeSelf && t.GetComponent<Text>() is { text.Length: > 0 })
                .Select(t => (t.name, ((RectTransform)t).screenRect)).ToList();
            WindowSizes.AssertApart(lines, width, height);
            // Hidden again so that the next modal is measured alone.
            modal.SetActive(false);
        }
    }

    // A portrait window 720 pixels across shows the menu's widgets and the settings panel as 1280 x 720 does; the
    // controls card, 980 units wide, shrinks only as far as it must to fit across.
    [Theory]
    [InlineData("Hint", 0.95f)]
    [InlineData("Settings Button", 0.95f)]
    [InlineData("Music", 0.95f)]
    [InlineData("Frame rate Value", 0.95f)]
    [InlineData("Reload Keys", 0.7f)]
    public void Text_on_a_720_wide_portrait_window_keeps_most_of_its_landscape_size(string name, float least)
    {
        OpenMenu();
        Modals.instance!.settings!.gameObject.SetActive(true);
        Modals.instance.controls!.SetActive(true);
        var canvases = new[] { Modals.instance.transform, GameObject.Find("Menu Canvas")!.transform };
        // Some rows name the text object itself and others the widget around it, so the parent's
        // name is accepted too.
        var rt = canvases.SelectMany(c => c.GetComponentsInChildren<Text>(true)).First(t => t.name == name || t.transform.parent!.name == name).rectTransform!;
        // Resizes the window and runs two frames so the layout can follow before the height is
        // read.
        float Height(int width, int height)
        {
            Engine.Input.screenSize = new Vector2(width, height);
            Frames(2);
            return rt.screenRect.height;
        }
        float landscape = Height(1280, 720);
        float portrait = Height(720, 1280);
        // The controls card fits 980 units into 720 pixels, a factor of about 0.73, which is why
        // its row asks for 0.7 and the others for 0.95.
        Assert.True(portrait >= least * landscape, $"{name}: {portrait:0.#} px tall at 720x1280, {landscape:0.#} px at 1280x720");
        // The upper bound catches text that grows in portrait; 1 percent is left for rounding.
        Assert.True(portrait <= 1.01f * landscape, $"{name}: {portrait:0.#} px tall at 720x1280 outgrows its {landscape:0.#} px at 1280x720");
    }
}
