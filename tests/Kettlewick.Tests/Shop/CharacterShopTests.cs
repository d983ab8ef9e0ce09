/*
 * Checks the character shop from the entries' buttons and prices to buying, selecting, panel
 * motion, model display and scrolling. ShopTest supplies the world, canvas, recorded sounds and
 * recorded store writes. Most tests set the store first, open the list with OpenCharacters and
 * then act on an entry; those on motion and scrolling build the panel through ShopPanels and show
 * it themselves. Time passes through Frames or, where the mouse is used, through Input.
 */
using Kettlewick.Shop;
using Kettlewick.Tests.Core;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Shop;

[Collection(AllocationCollection.Name)]
public class CharacterShopTests : ShopTest
{
    /// <summary>
    /// The order must match the array in StateOf, which casts an index straight to this type.
    /// </summary>
    public enum Shows { Buy, Select, Selected }

    static Shows StateOf(ChooseCharacterItem item)
    {
        // Exactly one of the three may be active; its index is the state. The check for a single
        // one comes first, as IndexOf would hide a second.
        var shown = new[] { item.buyButton!.activeSelf, item.selectButton!.activeSelf, item.selectedIcon!.activeSelf };
        Assert.Single(shown, s => s);
        return (Shows)Array.IndexOf(shown, true);
    }

    /// <summary>
    /// The saved current character wins over ownership: Pirate shows as selected though it was
    /// never bought. Without that, a purchase or a free character gives select, and the rest give
    /// buy.
    /// </summary>
    [Theory]
    [InlineData("Ranger", false, "", Shows.Select)]      // open in the catalog, cost 0
    [InlineData("Medic", false, "", Shows.Buy)]
    [InlineData("Medic", true, "", Shows.Select)]
    [InlineData("Medic", true, "Medic", Shows.Selected)]
    [InlineData("Ranger", false, "Ranger", Shows.Selected)]
    [InlineData("Pirate", false, "Pirate", Shows.Selected)]
    public void An_entry_shows_buy_select_or_the_selected_mark(string name, bool purchased, string current, Shows expected)
    {
        // The store is filled before the list opens, so the entries show these values from the
        // start.
        if (purchased) PlayerPrefs.SetInt(ProfileKeys.Purchased(name), 1);
        PlayerPrefs.SetString(ProfileKeys.CurrentCharacter, current);
        var item = OpenCharacters().Single(i => i.CharacterName == name);
        Assert.Equal(expected, StateOf(item));
    }

    [Fact]
    public void The_list_has_every_catalog_character_in_order_with_its_model_name_and_price()
    {
        var items = OpenCharacters();

        // Comparing the two sequences checks number and order at once.
        Assert.Equal(World.Settings.Characters.Select(c => c.CharacterName), items.Select(i => i.CharacterName));
        Assert.All(items, i =>
        {
            Assert.Equal(i.CharacterName, i.NameLabel!.text);
            // Nothing has been bought in this test, so only characters open or free in the catalog
            // show the owned word in place of a price.
            bool owned = i.characterInfo!.Open || i.characterInfo.Cost == 0;
            Assert.Equal(owned ? ChooseCharacterItem.OwnedWord : i.characterInfo.Cost.ToString(), i.CostLabel!.text);
            Assert.Equal(i.CharacterName, i.Icon!.GetComponent<Character>()!.CharacterName);
        });
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Buying_with_exactly_the_price_leaves_0_coins_and_one_coin_too_few_plays_Error_and_changes_nothing(int spare, bool bought)
    {
        var medic = OpenCharacters().Single(i => i.CharacterName == "Medic");
        Money = medic.Cost + spare;
        // Setting the money is a write too, so the record is emptied to leave only what Buy does.
        Store.Writes.Clear();

        medic.Buy();

        Assert.Equal(bought ? ["TakeLoot"] : ["Error"], Played);
        Assert.Equal(bought ? 0 : medic.Cost - 1, Money);
        Assert.Equal(bought ? 1 : 0, PlayerPrefs.GetInt("Medic_PURCHASED"));
        Assert.Equal(bought ? Shows.Select : Shows.Buy, StateOf(medic));
        // One inner list with both keys means that the price and the purchase go to the store in a
        // single write, so neither can be saved without the other. A refused purchase writes
        // nothing.
        Assert.Equal(bought ? [[ProfileKeys.Money, "Medic_PURCHASED"]] : [], Store.Writes);
        // Buying does not select: the current character stays empty until Select is called.
        Assert.Equal("", PlayerPrefs.GetString(ProfileKeys.CurrentCharacter));
        Assert.Equal(bought ? ChooseCharacterItem.OwnedWord : medic.Cost.ToString(), medic.CostLabel!.text);
        // The rest concerns the refused purchase: the entry says that one coin is missing and
        // turns grey after some frames.
        if (bought) return;
        Assert.Equal(ShopOffer.Shortfall(1), medic.offer!.reason!.text);
        Assert.True(medic.offer.reason.gameObject.activeSelf);
        Frames(20);
        Assert.Equal(ShopOffer.Greyed, medic.offer.image!.color);
        // With the missing coin added, the button must regain its colour by itself, without the
        // list being opened again.
        Money = medic.Cost;
        Frames(20);
        Assert.Equal(ShopLook.Buy, medic.offer.image.color);
    }

    [Fact]
    public void Selecting_refreshes_every_entry_and_the_choice_is_worn_in_the_next_match()
    {
        PlayerPrefs.SetString(ProfileKeys.CurrentCharacter, "Ranger");
        var items = OpenCharacters();
        var ranger = items.Single(i => i.CharacterName == "Ranger");
        var scout = items.Single(i => i.CharacterName == "Scout");
        Assert.Equal(Shows.Selected, StateOf(ranger));

        scout.Select();

        Assert.Equal(["TakeLoot"], Played);
        // Only the new entry was clicked, but the old one must drop its mark too, or two would
        // show as selected.
        Assert.Equal(Shows.Select, StateOf(ranger));
        Assert.Equal(Shows.Selected, StateOf(scout));
        // A player spawned as the user wears the character saved a moment ago, which ties the shop
        // to the match.
        var human = World.Spawn("Human", new Vector3(50, 0, 50), user: true);
        Settle();
        Assert.Equal("Scout", human.GetComponentInChildren<Character>()!.CharacterName);
    }

    [Fact]
    public void The_panel_drops_in_after_half_a_second_and_slides_away_and_switches_off_when_hidden()
    {
        var view = ShopPanels.CreateCharacterView(Canvas, World.Settings, () => { });
        // The container's parent is the part that slides, so its position is the one to follow.
        var list = (RectTransform)view.characterContainer!.parent!;
        view.Show();
        Frames(1);
        // After one frame both parts still stand at their starting points, because the motion
        // begins with a delay.
        Assert.Equal(ShopPanelMotion.ListAbove, list.anchoredPosition.Y);
        Assert.Equal(ShopPanelMotion.MoneyAside, view.moneyPanel!.anchoredPosition.X);
        Frames(60);
        Assert.Equal(0f, list.anchoredPosition.Y, 2);
        Assert.Equal(ShopLook.MoneyInset, view.moneyPanel.anchoredPosition.X, 2);
        Frames(30);
        Assert.Equal(90f / 255f, view.backgroundImage!.color.a, 3);

        view.Hide();
        Frames(20);
        // The panel must stay active while it slides out; switching it off at once would cut the
        // motion short. It goes off between frames 20 and 30.
        Assert.True(view.gameObject.activeSelf);
        Frames(10);
        Assert.False(view.gameObject.activeSelf);
        Assert.Equal(ShopPanelMotion.ListAbove, list.anchoredPosition.Y, 2);
    }

    [Fact]
    public void An_open_list_stands_each_visible_model_in_its_slot_and_a_steady_frame_allocates_nothing()
    {
        Engine.Input.screenSize = new Vector2(1280f, 720f);
        // The test makes its own main camera; the models are placed relative to it.
        new GameObject("Camera") { tag = Tags.MainCamera }.AddComponent<Camera>();
        var items = OpenCharacters();
        Frames(60);
        var stages = items.Select(i => i.Icon!.transform.parent!.GetComponent<IconStage>()!).ToList();
        var shown = stages.Where(s => s.modelShown).ToList();
        // Only the entries in view show their model, so three or four are expected and not the
        // whole catalog.
        Assert.InRange(shown.Count, 3, 4);
        var eye = Camera.main!.transform;
        // The dot product with the camera's forward gives the depth along the view, not the
        // straight distance, so models at the side count the same as those in the middle.
        Assert.All(shown, s => Assert.InRange(Vector3.Dot(s.transform.position - eye.position, eye.forward), IconStage.Depth - 0.01f, IconStage.Depth + 0.01f));
        Assert.All(shown, s => Assert.InRange(Camera.main.WorldToScreenPoint(s.transform.position).X, 630f, 780f));

        // A positive product means that the model's front points towards the camera's side.
        Assert.All(shown, s => Assert.True(Vector3.Dot(s.transform.GetChild(0).forward, eye.position - s.transform.position) > 0f, "faces the camera"));
        // The 60 frames before have done the one-time work, so this measures a steady state. The
        // counter covers this thread alone, and the difference is taken before Assert can
        // allocate.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(20);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void The_list_scrolls_by_wheel_and_by_drag_over_its_entries()
    {
        Engine.Input.screenSize = new Vector2(1280f, 720f);
        var view = ShopPanels.CreateCharacterView(Canvas, World.Settings, () => { });
        view.Show();
        Frames(60);
        var list = view.characterContainer!.parent!.GetComponent<ScrollList>()!;
        var middle = ((RectTransform)list.transform).screenRect.center;
        Assert.True(list.maxScroll > 0f);

        // A negative wheel delta moves the list on, so its scroll position grows.
        Input(i => { i.mousePosition = middle; i.mouseScrollDelta = new Vector2(0f, -3f); });
        Input();
        float wheeled = list.scrollPosition;
        // The button goes down at the starting point first, so the moves that follow count as a
        // drag from there.
        Input(i => { i.mousePosition = middle; i.SetMouseButton(0, true); });
        // Five steps of 40 pixels make 200. The list must move by more than 100 beyond the wheel's
        // position, which leaves room for some loss at the start of the drag.
        for (int step = 1; step <= 5; step++) Input(i => { i.mousePosition = middle - new Vector2(0f, 40f * step); i.SetMouseButton(0, true); });
        Input(i => i.SetMouseButton(0, false));

        Assert.True(wheeled > 0f, "the wheel scrolls");
        Assert.True(list.scrollPosition > wheeled + 100f, $"a drag up scrolls on ({wheeled} -> {list.scrollPosition})");
    }

    /// <summary>
    /// Sets the input between BeginFrame and the tick, so that the tick acts on it; without an
    /// argument the frame adds no new input.
    /// </summary>
    void Input(Action<InputState>? set = null)
    {
        Engine.Input.BeginFrame();
        set?.Invoke(Engine.Input);
        Engine.Tick(0.02f);
    }
}
