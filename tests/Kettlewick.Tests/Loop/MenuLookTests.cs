/*
 * Checks the look of the menu room and its shops by turning what is drawn into pixel rectangles
 * and comparing those. The layout tests set the window size, open the menu, let frames pass and
 * hand one rectangle per piece to WindowSizes.AssertApart. World pieces go through ButtonRect or
 * RiderRect, which both end in Around, while interface pieces give their own screenRect. Around
 * projects with the menu's camera as it stands at the call, so the menu must be open and its
 * motion finished before anything is measured.
 */
using Kettlewick.Content.Characters;
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.Menu;
using Kettlewick.Shop;
using Kettlewick.Tests.Core.Helpers;

namespace Kettlewick.Tests.Loop;

/// <summary>What a player sees of the menu room and its shops: faces, a layout without overlaps, a clean shop.</summary>
public class MenuLookTests : LoopTest
{
    /// <summary>
    /// The three lists follow the three ways a piece is measured: these by their box colliders,
    /// Riders by their renderers, and Widgets by their RectTransforms.
    /// </summary>
    static readonly string[] RoomButtons = [MenuButtons.Weapons, MenuButtons.Characters, MenuButtons.Music, MenuButtons.Sfx, MenuButtons.Fight, MenuButtons.UserName];
    static readonly string[] Riders = ["Money Panel", "Experience Panel"];
    /// <summary>
    /// The hint is appended in the room's layout test and left out here, since the overlay test
    /// also uses this list and says nothing about the hint.
    /// </summary>
    static readonly string[] Widgets = ["Statistics", "Support", "Settings Button", "Controls Button"];

    [Fact]
    public void The_waving_character_and_the_shop_models_turn_their_faces_to_the_camera()
    {
        var menu = OpenMenu();
        var eye = menu.camera2!.transform.position;
        AssertFacing(menu.CharacterIcon!, eye);

        menu.OnTouchButton(MenuButtons.Characters);
        RunFor(3f);
        // Rows without a shown model have nothing to check, so they are filtered out. The range of
        // 3 to 4 then makes sure that the check below has models to work on.
        var shown = menu.charactersView!.characterContainer!.GetComponentsInChildren<IconStage>().Where(s => s.modelShown).ToList();
        Assert.InRange(shown.Count, 3, 4);
        // The camera's position is read again because eye was taken in the room, before the shop
        // opened. The model must be the first child of its stage.
        Assert.All(shown, s => AssertFacing(s.transform.GetChild(0).gameObject, menu.camera2.transform.position));
    }

    static void AssertFacing(GameObject model, Vector3 eye)
    {
        var head = model.GetComponentInChildren<HumanoidRig>()!.GetBone(HumanoidBone.Head)!;
        var face = head.Find(CharacterFace.Name);
        Assert.NotNull(face);
        // The direction test below would pass for a hidden face too, so the renderer is checked
        // first.
        Assert.True(face!.GetComponent<MeshRenderer>()!.enabled, $"{model.name}'s face is drawn");
        var skull = head.Find("Skull")!.position;
        // The line from skull to face is the way the head looks. Its dot product with the
        // direction to the camera must exceed 0.7, about 45 degrees: a head turned 60 degrees away
        // gives 0.5 and fails.
        var outwards = Vector3.Normalize(face.GetComponent<MeshRenderer>()!.bounds.center - skull);
        Assert.True(Vector3.Dot(outwards, Vector3.Normalize(eye - skull)) > 0.7f, $"{model.name}'s face is on the camera's side");
    }

    [Theory]
    [MemberData(nameof(WindowSizes.All), MemberType = typeof(WindowSizes))]
    public void Nothing_in_the_room_overlaps_and_all_of_it_is_on_screen(int width, int height)
    {
        // The constructor has set 1280 by 720, so the tested size must replace it before the menu
        // is built.
        Engine.Input.screenSize = new Vector2(width, height);
        OpenMenu();
        RunFor(1f);
        var rects = RoomButtons.Select(n => (n, ButtonRect(n)))
            .Concat(Riders.Select(n => (n, RiderRect(n))))
            .Concat(Widgets.Append("Hint").Select(n => (n, ((RectTransform)GameObject.Find(n)!.transform).screenRect)))
            .ToList();
        WindowSizes.AssertApart(rects, width, height);
    }

    [Theory]
    [MemberData(nameof(WindowSizes.All), MemberType = typeof(WindowSizes))]
    public void Both_shops_keep_title_coins_list_and_back_on_screen_and_apart(int width, int height)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        var menu = OpenMenu();
        // Both shops are opened in one menu, one after the other. Back and a second of frames
        // return to the room, so the second shop is not measured during the first one's slide.
        foreach (var (shop, panel) in new[] { (MenuButtons.Characters, (ShopPanelView)menu.charactersView!), (MenuButtons.Weapons, menu.weaponsView!) })
        {
            menu.OnTouchButton(shop);
            RunFor(2f);
            var parts = new[] { "Title", "Money", "List", "Back" }.Select(n => (n, ((RectTransform)panel.transform.Find(n)!).screenRect)).ToList();
            WindowSizes.AssertApart(parts, width, height);
            // A square window does not count as portrait and gets just the common checks.
            if (height > width) AssertPortraitLayout(parts.ToDictionary(p => p.n, p => p.Item2), width, height);
            menu.OnTouchButton(MenuButtons.Back);
            RunFor(1f);
        }
    }

    // A portrait shop is sized by the window's short side and its list runs down the height, not a landscape layout shrunk.
    static void AssertPortraitLayout(Dictionary<string, Rect> parts, int width, int height)
    {
        // Sizes scale with the short side: at twice DesignShortSide the scale is 2 and Back must
        // be 128 px high, within half a pixel.
        float scale = Math.Min(width, height) / ShopPanelLayout.DesignShortSide;
        Assert.Equal(64f * scale, parts["Back"].height, 0.5f);
        Assert.True(parts["List"].height > 0.6f * height, $"the list is {parts["List"].height} px of a {height} px window");
        // Screen y grows downwards here, so a piece lies below another when its yMin is at least
        // the other's yMax.
        Assert.True(parts["Title"].yMin >= parts["Money"].yMax && parts["List"].yMin >= parts["Title"].yMax, "coins, title and list from the top down");
    }

    [Fact]
    public void An_open_shop_puts_the_rooms_overlays_away_and_Back_brings_them_again()
    {
        var menu = OpenMenu();
        foreach (var shop in new[] { MenuButtons.Characters, MenuButtons.Weapons })
        {
            menu.OnTouchButton(shop);
            RunFor(1f);
            Assert.All(Widgets, n => Assert.Null(GameObject.Find(n)));
            // The two kinds are put away differently. Widgets can no longer be found by name,
            // while riders stay findable and have their renderers switched off, so each needs its
            // own check.
            Assert.All(Riders, n => Assert.All(Drawn(n), r => Assert.False(r.enabled, $"{n} hidden over the {shop} shop")));

            Press(KeyCode.Escape);
            RunFor(1f);
            Assert.All(Widgets, n => Assert.NotNull(GameObject.Find(n)));
            Assert.All(Riders, n => Assert.All(Drawn(n), r => Assert.True(r.enabled, $"{n} back after the {shop} shop")));
        }
    }

    [Fact]
    public void Every_weapon_model_in_view_lies_wholly_inside_its_slot_however_long_the_gun()
    {
        var menu = OpenMenu();
        menu.OnTouchButton(MenuButtons.Weapons);
        RunFor(3f);
        var view = menu.weaponsView!;
        var list = view.weaponsContainer!.parent!.GetComponent<ScrollList>()!;
        var seen = new HashSet<string>();
        // Steps by one row and its gap, with the position clamped to the end. With a pitch of 100
        // and a maxScroll of 250 it stops at 0, 100, 200 and 250. The exit test comes after the
        // check, so the end is looked at too, and a list that needs no scrolling gets one pass.
        for (float scroll = 0f; ; scroll += ShopLook.RowSize.Y + ShopLook.RowSpacing)
        {
            list.scrollPosition = MathF.Min(scroll, list.maxScroll);
            Frames(2);
            foreach (var stage in view.weaponsContainer.GetComponentsInChildren<IconStage>().Where(s => s.modelShown))
            {
                var slot = stage.slot!.screenRect;
                var name = stage.GetComponentInParent<WeaponUpgradeItem>()!.WeaponName;
                // Takes the eight corners of each mesh's own bounds into the world and then onto
                // the screen, so a turned or scaled gun is measured as it is drawn. Filters
                // without a mesh are skipped.
                var model = Around(stage.GetComponentsInChildren<MeshFilter>().Where(f => f.sharedMesh != null)
                    .SelectMany(f => Enumerable.Range(0, 8).Select(c => Vector3.Transform(IconStage.Corner(f.sharedMesh!.bounds, c), f.transform.localToWorldMatrix))));
                Assert.True(slot.xMin <= model.xMin && model.xMax <= slot.xMax && slot.yMin <= model.yMin && model.yMax <= slot.yMax, $"{name}'s model {model} inside its slot {slot}");
                seen.Add(name);
            }
            if (scroll >= list.maxScroll) break;
        }
        // Comparing the sets shows that each weapon with a prefab came into view at some stop;
        // otherwise one that was not shown would go unchecked.
        Assert.Equal(view.settings!.Weapons.Where(w => w.weaponPrefab != null).Select(w => w.name).ToHashSet(), seen);
    }

    [Theory]
    [InlineData("Rosa", "Rosa")]
    [InlineData("", "Kettle Queen")]
    public void The_name_entry_opens_empty_so_typing_replaces_the_name_and_an_empty_OK_keeps_it(string typed, string stored)
    {
        PlayerPrefs.SetString("USER_NAME", "Kettle Queen");
        var menu = OpenMenu();
        menu.OnTouchButton(MenuButtons.UserName);
        Assert.Equal("", menu.inputField!.text);

        // The characters arrive in one frame, as fast typing would deliver them, and the next
        // frame runs before OK is pressed. An empty string adds nothing, which is the case where
        // the stored name must stay.
        InputFrame(i => { foreach (char c in typed) i.AddTypedChar(c); });
        InputFrame();
        var ok = menu.userNameView!.GetComponentsInChildren<Button>().Single(b => b.name == "OK");
        ok.onClick.Invoke();

        Assert.False(menu.userNameView.activeSelf);
        Assert.Equal((stored, stored), (PlayerPrefs.GetString("USER_NAME"), menu.nameTextMesh!.text));
    }

    /// <summary>
    /// Passing true takes in inactive children as well, and disabled renderers are returned too,
    /// which the overlay test needs to read their enabled flag. The named object itself must be
    /// findable.
    /// </summary>
    static Renderer[] Drawn(string name) => GameObject.Find(name)!.GetComponentsInChildren<Renderer>(true);

    /// <summary>Where a 3D button's block lies on screen: its collider's corners projected.</summary>
    static Rect ButtonRect(string name)
    {
        var button = GameObject.Find(name)!;
        var box = button.GetComponent<BoxCollider>()!;
        // The collider's centre and size are in the button's local space, so TransformPoint has to
        // bring each corner into the world, with rotation and scale.
        var block = new Bounds(box.center, box.size);
        return Around(Enumerable.Range(0, 8).Select(c => button.transform.TransformPoint(IconStage.Corner(block, c))));
    }

    /// <summary>Where a piece riding on the camera lies on screen: its blocks' bounds and its flat sprites' corners.</summary>
    static Rect RiderRect(string name) =>
        Around(Drawn(name).SelectMany(r => r switch
        {
            SpriteRenderer sprite => Corners(sprite.transform, sprite.size),
            MeshRenderer mesh => [mesh.bounds.min, mesh.bounds.max],
            _ => [],
        }));

    /// <summary>
    /// Two opposite corners, half the size either side of the centre, span a sprite that lies flat
    /// to the screen: a size of 2 by 1 gives (-1, -0.5) and (1, 0.5).
    /// </summary>
    static Vector3[] Corners(Transform flat, Vector2 size) =>
        [flat.TransformPoint(new Vector3(-size.X, -size.Y, 0f) * 0.5f), flat.TransformPoint(new Vector3(size.X, size.Y, 0f) * 0.5f)];

    /// <summary>
    /// Needs at least one point, as Min and Max throw on an empty sequence. ToList keeps the four
    /// passes from projecting each point again.
    /// </summary>
    static Rect Around(IEnumerable<Vector3> world)
    {
        var points = world.Select(OnScreen).ToList();
        return Rect.MinMaxRect(points.Min(p => p.X), points.Min(p => p.Y), points.Max(p => p.X), points.Max(p => p.Y));
    }
}
