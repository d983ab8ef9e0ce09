/*
 * Drives the match HUD as a player would, through keys and the pointer, and checks the effect on
 * the shooter, the health, the clock and the popups. Press clicks at the centre of a named button
 * in mouse or touch style, Key strokes a key, and Frames or HalfSecond give the HUD time to catch
 * up where it does not react at once. State is set directly on the human's shooter and health to
 * bring about the situation each test needs.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;

namespace Kettlewick.Tests.HeadsUp;

public class HudControlTests : HudTest
{
    private GameObject Pause => Hud.menu!;

    public override void Dispose()
    {
        // The time scale is static and some tests end with the match paused; left at 0, it would
        // freeze the clock for the next test.
        Time.timeScale = 1f;
        base.Dispose();
    }

    /// <summary>
    /// Makes a reload both needed and possible, then waits for the HUD to notice, which brings up
    /// the reload button.
    /// </summary>
    private void EmptyTheMagazineButOne()
    {
        Shooter.currentWeapon!.bullets = 1;
        Shooter.GetPocket(Shooter.getCurrentBulletId())!.amount = 60;
        HalfSecond();
    }

    public static TheoryData<string> Styles => ["mouse", "touch"];

    // A mouse hovers before it presses; a touch lands and presses in the same frame and lifts without a hover.
    private void Press(string style, Vector2 at)
    {
        if (style == "mouse") Pointer(at, false);
        Pointer(at, true);
        Pointer(at, false);
        // Moves the pointer out of the window after the release, so that it hovers over nothing,
        // as when a finger is lifted.
        if (style == "touch") Pointer(new Vector2(-100, -100), false);
    }

    [Theory]
    [MemberData(nameof(Styles))]
    public void The_reload_and_pause_buttons_work_by_mouse_and_by_touch(string style)
    {
        EmptyTheMagazineButOne();
        Assert.True(Hud.reloadBtn!.activeSelf);
        Press(style, Centre("ReloadButton"));
        Assert.True(Shooter.isReloading());

        Press(style, Centre("PauseButton"));
        Assert.True(Pause.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Resume is pressed at time scale 0, so the buttons must not depend on the match clock.
        Press(style, Centre("Resume"));
        Assert.False(Pause.activeSelf);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void The_desktop_keys_reload_take_heal_list_and_pause()
    {
        EmptyTheMagazineButOne();
        Key(KeyCode.R);
        Assert.True(Shooter.isReloading());

        // The loot is put into reach directly, and the half second lets the HUD take note of it
        // before the key.
        Shooter.canTakeLoots.Add(Weapon("SHOTGUN", 8, Spot));
        HalfSecond();
        Key(KeyCode.E);
        Assert.Equal("SHOTGUN", Shooter.currentWeapon!.weaponName);

        Health.CurrentHitPoint = 500f;
        Health.MedKits.Add(new MedKit(1, 300, 3));
        // The keys count from 1 and the kits from 0, so the 2 key uses kit 1. It is the only kit
        // in the list, so the key goes by the kit's id and not by its position.
        Key(KeyCode.Alpha2);
        Assert.Equal(1, Health.CurenthealingMedKit?.MedKitId);

        var list = Find("PlayersList");
        Key(KeyCode.Tab);
        Assert.True(list.activeSelf);
        Assert.Equal(["Human", "Bot"], list.GetComponentsInChildren<Text>().Select(t => t.text).Where(t => t is "Human" or "Bot"));
        Key(KeyCode.Tab);
        Assert.False(list.activeSelf);

        Key(KeyCode.Escape);
        Assert.True(Pause.activeSelf);
        Key(KeyCode.Escape);
        Assert.False(Pause.activeSelf);
    }

    [Fact]
    public void The_players_list_greys_out_the_dead_while_open()
    {
        Key(KeyCode.Tab);
        // Looks the label up afresh on each call, so the test does not hold on to a row that may
        // have been replaced.
        Text Row(string name) => Find("PlayersList").GetComponentsInChildren<Text>().First(t => t.text == name);
        var alive = Row("Human").color;
        Assert.NotEqual(PlayersMenuUI.DeadColor, Row("Bot").color);

        Bot.health!.ApplyDamage(1e6f, null);
        HalfSecond();

        Assert.Equal(PlayersMenuUI.DeadColor, Row("Bot").color);
        Assert.Equal(alive, Row("Human").color);
    }

    [Fact]
    public void The_match_clock_stands_still_while_paused_and_the_confirmation_leaves_for_the_menu_through_the_loader()
    {
        // Registers an empty scene under the index the HUD loads, so leaving has somewhere to go.
        SceneManager.Register(Hud.MenuSceneIndex, "Menu", _ => { });
        Hud.onShowMenu();
        Frames(1);
        float paused = Time.time;
        Frames(20);
        Assert.Equal(paused, Time.time);

        Press("mouse", Centre("Leave"));
        Assert.True(Find("ConfirmPopup").activeSelf);
        Press("mouse", Centre("Yes"));
        Frames(1);
        // Through the scene loader: the loading wait first, then the menu.
        Assert.NotEqual("Menu", SceneManager.GetActiveScene().name);
        // 80 frames are enough for the loading wait to pass; by then the time scale must be back
        // at 1, or the menu would open frozen.
        Frames(80);
        Assert.Equal("Menu", SceneManager.GetActiveScene().name);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void R_with_a_full_magazine_says_so_briefly_and_an_armour_bar_never_outgrows_its_frame()
    {
        // 1000 rounds are more than the magazine takes, so the weapon counts as full.
        Shooter.currentWeapon!.bullets = 1000;
        Key(KeyCode.R);
        Assert.False(Shooter.isReloading());
        var toast = Find("Toast");
        Assert.True(toast.activeSelf);
        Assert.Equal(Hud.MagazineFull, toast.GetComponentInChildren<Text>()!.text);
        // The toast's time in frames, plus two to be surely past the end.
        Frames((int)(HudToast.Seconds / 0.02f) + 2);
        Assert.False(toast.activeSelf);

        // 900 of 300 hit points would draw the bar three times as wide as its frame; it must stop
        // at 1.
        Health.Armors.Add(new Armor("Shield", 0, 1, 900f, 300f));
        var panel = Find("Shield").GetComponentInParent<ArmorPanelUI>()!;
        panel.Refresh();
        Assert.Equal(1f, Find("Shield").GetComponent<ArmorUI>()!.Bar!.transform.localScale.X);
    }

    [Fact]
    public void The_pause_popup_opens_the_settings_and_the_controls_card_and_Esc_closes_them_before_the_popup()
    {
        Key(KeyCode.Escape);
        Press("mouse", Centre("Settings"));
        Assert.True(Hud.modals!.settings!.gameObject.activeSelf);
        // One Esc closes just the topmost window: the settings go and the match stays paused.
        Key(KeyCode.Escape);
        Assert.False(Hud.modals.isOpen);
        Assert.True(Pause.activeSelf, "the Esc that closed the settings leaves the pause popup open");
        Press("mouse", Centre("Controls"));
        Assert.True(Hud.modals.controls!.activeSelf);
    }

    [Fact]
    public void The_first_match_of_a_new_save_shows_the_key_hint_until_the_player_moves_and_fires_and_later_matches_do_not()
    {
        var hint = Find("First Match Hint");
        Assert.True(hint.activeSelf);
        Engine.Input.BeginFrame();
        Engine.Input.SetKey(KeyCode.W, true);
        Engine.Tick(0.02f);
        // Moving alone is not enough; the hint goes once the press below has fired as well.
        Assert.True(hint.activeSelf);
        Pointer(new Vector2(900f, 200f), true);
        Assert.False(hint.activeSelf);

        // A second HUD for the same player stands for a later match. The hint is searched for
        // among inactive objects too, because it is expected to be hidden.
        var next = HudBuilder.Build(Human);
        Frames(2);
        Assert.False(next.canvas.GetComponentsInChildren<Transform>(true).First(t => t.name == "First Match Hint").gameObject.activeSelf);
    }

    [Fact]
    public void The_healing_indicator_shows_while_a_med_kit_is_in_use()
    {
        var indicator = Find("Healing").GetComponent<HealingUI>()!.Indicator!;
        // First shows that the indicator stays off without healing, so that its appearance below
        // is due to StartHealing.
        Frames(12);
        Assert.False(indicator.activeSelf);
        Health.CurrentHitPoint = 500f;
        Health.MedKits.Add(new MedKit(0, 100, 2));
        Hud.StartHealing(0);
        Frames(1);
        Assert.True(indicator.activeSelf);
    }
}
