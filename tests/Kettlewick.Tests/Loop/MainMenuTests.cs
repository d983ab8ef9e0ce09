/*
 * Plays the menu scene on the headless engine and checks what the player gets from it: chests,
 * coins, buttons, the hint, the name entry and stored values. Each test opens the menu with
 * OpenMenu, moves time on in 0.02 s frames and, where it needs input, aims at points that OnScreen
 * projects with the open menu's camera. Values go into PlayerPrefs before OpenMenu, because the
 * menu takes them up as it loads. START_MONEY at 1 marks the first-start grant as done, so a test
 * that sets it meets just the chests it stored.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.Menu;
using Kettlewick.Menu.Chests;
using Kettlewick.Profile;
using Kettlewick.SceneLoading;
using Kettlewick.Scenes;
using Kettlewick.Shop;

namespace Kettlewick.Tests.Loop;

/// <summary>
/// xUnit runs the classes of one collection one after another, so this class does not overlap with
/// the match memory tests, which name the same collection and measure the heap.
/// </summary>
[Collection(AllocationCollection.Name)]
public class MainMenuTests : LoopTest
{
    [Fact]
    public void The_first_start_grants_three_chests_once_and_they_drop_at_0_half_and_1_s_with_the_first_presented_at_2_s()
    {
        OpenMenu();
        var queue = RewardedChests.instance!;
        Assert.Equal((1, 3), (PlayerPrefs.GetInt("START_MONEY"), UserProfile.Get().GetNumChest()));
        var dropped = new List<(float At, int Count)>();
        float presentedAt = -1f;
        // OpenMenu has already run two frames, so the clock starts at 0.04 s.
        for (float t = 0.04f; t < 3f; t += 0.02f)
        {
            // A sample is kept when the count changes, and the first one whatever its count. The
            // expected 1, 2, 3 therefore also says that one chest is there at the first look.
            if (dropped.Count == 0 || dropped[^1].Count != queue.chests.Count) dropped.Add((t, queue.chests.Count));
            if (presentedAt < 0f && queue.currentChest != null) presentedAt = t;
            Frames(1);
        }
        Assert.Equal([1, 2, 3], dropped.Select(d => d.Count));
        // Times are taken from the first drop, not from the scene load. The tolerance of 0.05 s
        // leaves room for two frames of sampling error.
        Assert.Equal(0.5f, dropped[1].At - dropped[0].At, 0.05f);
        Assert.Equal(1.0f, dropped[2].At - dropped[0].At, 0.05f);
        Assert.Equal(2.0f, presentedAt - dropped[0].At, 0.05f);
        Assert.True(queue.currentChest!.canOpen(), "the presented chest is ready a moment after it reaches the front");

        // A second load of the menu finds START_MONEY at 1, so the count stays at 3 instead of
        // rising to 6.
        SceneManager.LoadScene(GameScenes.Menu);
        Frames(3);
        Assert.Equal(3, UserProfile.Get().GetNumChest());
    }

    public static TheoryData<string> Ways => ["mouse", "touch"];

    [Theory, MemberData(nameof(Ways))]
    public void Opening_the_presented_chest_spends_one_and_its_30_coins_reach_the_counter_in_steps_of_3(string way)
    {
        OpenMenu();
        RunFor(3f);
        var chest = RewardedChests.instance!.currentChest!;
        var at = OnScreen(chest.transform.position + new Vector3(0f, 0.3f, 0f));
        // The last chest in the queue is not the one presented, so a tap on it must leave all
        // three unspent.
        var other = RewardedChests.instance!.chests.Last();
        Action<Vector2> tap = way == "mouse" ? Click : Tap;

        tap(OnScreen(other.transform.position + new Vector3(0f, 0.3f, 0f)));
        Assert.Equal(3, UserProfile.Get().GetNumChest());
        tap(at);
        Assert.True(chest.openned);
        Assert.Equal((2, 30), (UserProfile.Get().GetNumChest(), UserProfile.Get().GetMoney()));
        // A second tap on the same spot hits a chest that is already open and must not spend
        // another.
        tap(at);
        Assert.Equal(2, UserProfile.Get().GetNumChest());

        // The profile holds all 30 coins right after the tap, while the counter climbs behind it.
        // Noting each change over 150 frames (3 s) must give 0, 3, 6 and so on to 30, eleven
        // values, so a skipped or repeated step fails.
        var shown = new List<int>();
        var label = MoneyPanel.instance!.LabelMesh!;
        for (int i = 0; i < 150; i++)
        {
            Frames(1);
            int value = int.Parse(label.text);
            if (shown.Count == 0 || shown[^1] != value) shown.Add(value);
        }
        Assert.Equal(Enumerable.Range(0, 11).Select(i => i * 3), shown);
    }

    [Fact]
    public void Coins_of_a_chest_are_kept_when_the_player_leaves_while_they_fly()
    {
        OpenMenu();
        RunFor(3f);
        // Opening books the coins and spends the chest in the profile, so unloading the menu 1.3 s
        // later may cut the show short but not the reward.
        Click(OnScreen(RewardedChests.instance!.currentChest!.transform.position + new Vector3(0f, 0.3f, 0f)));
        RunFor(1.3f);
        SceneManager.LoadScene(GameScenes.Startup);
        Frames(2);
        Assert.Equal((30, 2), (UserProfile.Get().GetMoney(), UserProfile.Get().GetNumChest()));
    }

    [Fact]
    public void Buttons_react_to_a_click_by_name_with_a_short_press()
    {
        var menu = OpenMenu();
        var music = menu.musicBtn!.gameObject;
        var sfx = menu.sfxBtn!;
        Vector3 rest = music.transform.position;

        Click(OnScreen(rest));
        Assert.Equal(rest.X + 0.1f, music.transform.position.X, 3);
        RunFor(0.3f);
        Assert.Equal(rest.X, music.transform.position.X, 3);
        Click(OnScreen(music.transform.position));
        // The second click must reuse the button's body; a new Rigidbody for each press would pile
        // up on the object.
        Assert.Single(music.GetComponents<Rigidbody>());

        bool before = sfx.state;
        Click(OnScreen(sfx.transform.position));
        Assert.NotEqual(before, sfx.state);
        // The default of 1 means that a missing key reads as sound on, so the check holds for
        // either starting state.
        Assert.Equal(sfx.state ? 1 : 0, PlayerPrefs.GetInt("SOUNDS_ON", 1));

        Click(OnScreen(GameObject.Find("Weapons")!.transform.position));
        Assert.True(menu.weaponsView!.gameObject.activeSelf);
        Assert.Equal(MainMenuCamera.ShopView, menu.cameraHandler!.needQuaternion);
        Press(KeyCode.Escape);
        RunFor(ShopPanelMotion.Slide + 0.05f);
        Assert.False(menu.weaponsView.gameObject.activeSelf);
        Assert.Equal(Quaternion.Identity, menu.cameraHandler.needQuaternion);
    }

    [Fact]
    public void The_chest_hint_shows_only_while_a_chest_waits_and_Esc_in_the_room_asks_before_quitting()
    {
        // With one chest and no first-start grant, opening it empties the queue, which is what
        // brings the plain key hint back below.
        UserProfile.Get().AddChest();
        PlayerPrefs.SetInt("START_MONEY", 1);
        var menu = OpenMenu();
        var hint = GameObject.Find("Hint")!.GetComponent<Text>()!;
        RunFor(0.5f);
        Assert.Equal(MenuHint.Keys, hint.text);
        RunUntil(() => RewardedChests.instance!.currentChest?.canOpen() == true, 5f, "the chest is presented");
        RunFor(0.5f);
        Assert.Equal(MenuHint.WithChest, hint.text);
        Click(OnScreen(RewardedChests.instance!.currentChest!.transform.position));
        RunFor(0.5f);
        Assert.Equal(MenuHint.Keys, hint.text);

        // Esc toggles the question: the first press opens it, the second closes it without
        // quitting, and the third opens it again for the click on Quit.
        Press(KeyCode.Escape);
        Assert.True(menu.quitQuestion!.activeSelf);
        Assert.False(Engine.QuitRequested);
        Press(KeyCode.Escape);
        Assert.False(menu.quitQuestion.activeSelf);
        Press(KeyCode.Escape);
        Click(((RectTransform)GameObject.Find("Quit")!.transform).screenRect.center);
        Assert.True(Engine.QuitRequested);
    }

    [Fact]
    public void The_name_entry_opens_on_the_name_board_and_blocks_taps_until_closed()
    {
        var menu = OpenMenu();
        Click(OnScreen(GameObject.Find("UserName")!.transform.position));
        Assert.True(menu.userNameView!.activeSelf);
        Assert.True(menu.inputField!.isFocused);
        var music = menu.musicBtn!.transform;
        Vector3 rest = music.position;
        Click(OnScreen(rest));
        Assert.Equal(rest, music.position);

        // A single letter is not accepted as a name; SetText stores a generated one that starts
        // with "Player ".
        menu.inputField.text = "Z";
        menu.SetText();
        Assert.StartsWith("Player ", PlayerPrefs.GetString("USER_NAME"));
        Assert.Equal(PlayerPrefs.GetString("USER_NAME"), menu.nameTextMesh!.text);

        menu.inputField.ActivateInputField();
        menu.inputField.text = "Rosa";
        // Return in the menu also starts a match, so the same key press must be used up by the
        // name field. The checks below look for both signs of a start, the loading screen and the
        // pending LoadGame.
        Press(KeyCode.Return);
        Assert.False(menu.userNameView.activeSelf);
        Assert.Equal("Rosa", menu.nameTextMesh.text);
        Assert.False(LoadingView.instance?.isShowing ?? false);
        Assert.False(menu.IsInvoking(nameof(MainMenu.LoadGame)), "the Enter that confirmed the name starts no match");

        // The bell, the right-to-left override and the tab are dropped and the letters around them
        // close up.
        menu.inputField.text = "Kettle\u0007Queen\u202E\tX";
        menu.SetText();
        Assert.Equal("KettleQueenX", menu.nameTextMesh.text);
    }

    [Fact]
    public void A_steady_menu_frame_allocates_nothing()
    {
        PlayerPrefs.SetInt("START_MONEY", 1);
        PlayerPrefs.SetInt("Chest", 2);
        OpenMenu();
        // Resting the mouse on Fight puts the hover path into the measured frames, and the 4 s
        // that follow let both chests drop and settle first.
        Engine.Input.mousePosition = OnScreen(GameObject.Find("Fight")!.transform.position);
        RunFor(4f);
        // Two windows of a second: an allocation in the menu's frame code shows in both; a rare one-off
        // elsewhere in the process (seen about once in five full runs) does not fail the test.
        var windows = new long[2];
        for (int i = 0; i < windows.Length; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            RunFor(1f);
            windows[i] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        // One clean window is enough: 0 and 96 bytes pass, while 48 in both fail.
        Assert.Equal(0, windows.Min());
    }

    [Fact]
    public void Out_of_range_store_values_are_read_as_the_nearest_sound_value_and_logged()
    {
        PlayerPrefs.SetInt("Money", -40);
        PlayerPrefs.SetInt("Chest", -2);
        PlayerPrefs.SetInt("START_MONEY", 1);
        // A name missing from the catalog falls back to the first character in Settings, which the
        // check on lasr_cur_name expects.
        PlayerPrefs.SetString("CurrentCharacter", "Nobody\u0000");
        PlayerPrefs.SetString("USER_NAME", new string('x', 5000) + "\u0001");
        var menu = OpenMenu();
        RunFor(0.5f);

        Assert.Equal("0", MoneyPanel.instance!.LabelMesh!.text);
        Assert.Empty(RewardedChests.instance!.chests);
        Assert.Equal(Settings.Inst!.Characters[0].CharacterName, menu.lasr_cur_name);
        Assert.Equal(new string('x', DisplayName.MaxLength), menu.nameTextMesh!.text);
        Assert.True(Logged(LogLevel.Warning, "'Money' is -40"));
        Assert.True(Logged(LogLevel.Warning, "is not in the catalog"));
        Assert.True(Logged(LogLevel.Warning, "stored name"));
    }
}
