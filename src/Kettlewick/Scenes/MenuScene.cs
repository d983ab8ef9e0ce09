/*
 * Assembles the menu in code. Build starts the music, makes sure the settings exist, and builds
 * the room and then the camera, whose transform carries the coin and experience displays. It then
 * adds a MainMenu component, which AddCharacter, AddButtons and MenuUiBuilder fill in, so they
 * must run after it exists; AddChests does not touch it. The menu object stays inactive until all
 * this is done.
 */
using Kettlewick.Engine.Animation;
using Kettlewick.Menu;
using Kettlewick.Audio;
using Kettlewick.Content;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Animation.Humanoid;
using Kettlewick.Menu.Chests;
using Kettlewick.Menu.Room;
using Kettlewick.SceneLoading;

namespace Kettlewick.Scenes;

/// <summary>
/// The menu scene (build index 1): the warm room seen through its camera rig, the chosen character waving on
/// its pedestal under the name board, the 3D buttons, the coin counter and experience bar on the camera,
/// the chest queue, and the screen widgets.
/// </summary>
public static class MenuScene
{
    public const int BuildIndex = 1;
    public const string Name = "Menu";

    /// <summary>
    /// The Back button is placed relative to this point, so moving the rig moves that button too.
    /// </summary>
    public static readonly Vector3 RigPosition = new(0f, 2.3f, -5.6f);
    public static readonly Vector3 CharacterSpot = new(0.9f, 0.16f, 1.5f);
    public static readonly Vector3 ChestSpot = new(-1.5f, 0f, -1.2f);
    public static readonly Vector3 ChestDrop = new(0.4f, 4.5f, 1.6f);

    /// <summary>
    /// Made once, when the class is initialised, and shared by each menu that Build makes.
    /// </summary>
    static readonly AnimatorController MenuAnimations = HumanoidController.Create();

    public static void Build(Scene scene)
    {
        SceneMusic.Add(SceneMusic.Menu);
        // Creates the settings only when none exist, so the scene can be built with or without an
        // earlier scene having made them.
        if (Settings.Inst == null) GameContent.Templates.CreateSettings();
        var room = new GameObject("Room").transform;
        MenuRoomBuilder.Build(room);
        var (rig, camera) = AddCamera();
        var money = MenuHudBuilder.Money(camera.transform);
        var experience = MenuHudBuilder.Experience(camera.transform);

        var menuObject = new GameObject("MainMenu");
        // Switched off before the component is added, so that MainMenu does not wake while its
        // fields are still unset. Code that runs before the activation below, such as the use of
        // overlays, cannot rely on anything MainMenu sets up in Awake.
        menuObject.SetActive(false);
        var menu = menuObject.AddComponent<MainMenu>();
        menu.camera2 = camera;
        menu.cameraHandler = rig;
        menu.loadingView = LoadingView.instance;
        menu.animatorController = MenuAnimations;
        menu.FlyCoinsContainer = new GameObject("Fly Coins");
        menu.overlays.AddRider(money.gameObject);
        menu.overlays.AddRider(experience.gameObject);
        AddCharacter(menu);
        AddButtons(menu);
        AddChests();
        MenuUiBuilder.Build(menu);
        // Must stay last: this wakes MainMenu, which by now has its camera, name label, buttons
        // and widgets.
        menuObject.SetActive(true);
    }

    static (MainMenuCamera Rig, Camera Camera) AddCamera()
    {
        var rigObject = new GameObject("Camera Rig");
        rigObject.transform.position = RigPosition;
        var rig = rigObject.AddComponent<MainMenuCamera>();
        var cameraObject = new GameObject("Menu Camera", rigObject.transform) { tag = Tags.MainCamera };
        // The downward tilt sits on the camera, not on the rig, so the rig can be moved or turned
        // without losing it.
        cameraObject.transform.localRotation = Rotation.Euler(11f, 0f, 0f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.backgroundColor = new Color(0.3f, 0.19f, 0.13f);
        camera.fieldOfView = 50f;
        camera.farClipPlane = 60f;
        var fit = cameraObject.AddComponent<MenuCameraFit>();
        fit.view = camera;
        return (rig, camera);
    }

    static void AddCharacter(MainMenu menu)
    {
        var spot = new GameObject("Character Spot");
        var placeholder = new GameObject("CharacterIcon", spot.transform);
        placeholder.transform.localPosition = CharacterSpot;
        placeholder.transform.localRotation = Rotation.Euler(0f, 180f, 0f);
        placeholder.transform.localScale = new Vector3(1.25f);
        menu.CharacterIcon = placeholder;
        // The spot object stands at the origin, so these local positions are also world positions.
        // The board hangs 2.8 above the character's spot, at height 0.16 + 2.8 = 2.96, and starts
        // with no text; its TextMesh is handed to the menu for the name.
        var board = MenuButtonBuilder.Create(spot.transform, MenuButtons.UserName, "", CharacterSpot + new Vector3(0f, 2.8f, 0f), new Vector3(2.2f, 0.42f, 0.08f), MenuPalette.Board, 0f, 0.26f);
        menu.nameTextMesh = board.GetComponentInChildren<TextMesh>();
    }

    static void AddButtons(MainMenu menu)
    {
        var buttons = new GameObject("Buttons").transform;
        MenuButtonBuilder.Create(buttons, MenuButtons.Fight, "FIGHT", new Vector3(2.35f, 0.5f, -1.0f), new Vector3(1.6f, 0.7f, 0.45f), MenuPalette.Fight, -14f, 0.36f);
        MenuButtonBuilder.Create(buttons, MenuButtons.Weapons, "Weapons", new Vector3(-3.4f, 1.9f, 2.2f), new Vector3(1.7f, 0.5f, 0.2f), MenuPalette.Shop, -25f);
        MenuButtonBuilder.Create(buttons, MenuButtons.Characters, "Characters", new Vector3(-3.4f, 1.25f, 2.2f), new Vector3(1.7f, 0.5f, 0.2f), MenuPalette.Shop, -25f);
        var music = MenuButtonBuilder.Create(buttons, MenuButtons.Music, "Music", new Vector3(5.0f, 2.2f, 2.4f), new Vector3(1.0f, 0.48f, 0.15f), MenuPalette.Toggle, 25f, 0.2f);
        var sfx = MenuButtonBuilder.Create(buttons, MenuButtons.Sfx, "Sfx", new Vector3(5.0f, 1.6f, 2.4f), new Vector3(1.0f, 0.48f, 0.15f), MenuPalette.Toggle, 25f, 0.2f);
        // Works out at (-3.9, 0.8, -4.5): left of the rig and turned by -75 degrees, away from the
        // other buttons, which stand in front of it.
        MenuButtonBuilder.Create(buttons, MenuButtons.Back, "Back", RigPosition + new Vector3(-3.9f, -1.5f, 1.1f), new Vector3(1.1f, 0.45f, 0.2f), MenuPalette.Back, -75f, 0.26f);
        // Both toggles use the same component. Only isMusic tells them apart, and the sound
        // effects toggle keeps the default value.
        menu.musicBtn = music.AddComponent<MenuSoundsButton>();
        menu.musicBtn.isMusic = true;
        menu.sfxBtn = sfx.AddComponent<MenuSoundsButton>();
    }

    static void AddChests()
    {
        var holder = new GameObject("Rewarded Chests");
        holder.transform.position = ChestSpot;
        var chests = holder.AddComponent<RewardedChests>();
        // The coin template is made first because the chest template is built from it.
        chests.chestPrefab = ChestBuilder.CreateTemplate(ChestBuilder.CreateCoinTemplate());
        chests.startPos = ChestDrop;
    }
}
