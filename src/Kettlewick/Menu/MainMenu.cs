using System.Collections;
using Kettlewick.Audio;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.UI;
using Kettlewick.Menu.Chests;
using Kettlewick.SceneLoading;
using Kettlewick.Shop;
using Kettlewick.Core;
using Kettlewick.Core.Helpers;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;
using Kettlewick.Scenes;
using Kettlewick.Options;

namespace Kettlewick.Menu;

/// <summary>
/// The menu controller: first-start chests, the name label and entry, the chosen character waving, the
/// chest drop, and taps (or clicks) on the room's 3D buttons and chests, found by a ray from the room
/// camera. Enter starts a match; Esc leaves a shop, closes the name entry or the quit question, and in the room
/// asks whether to quit.
/// </summary>
public class MainMenu : Behaviour
{
    public const float TapRange = 100f;
    public const float FightDelay = 1f;
    public const float PressShift = 0.1f;
    public const float PressSeconds = 0.2f;
    public const int FirstStartChests = 3;
    /// <summary>Names longer than this are drawn smaller so they stay on the name board.</summary>
    public const int NameFitsLetters = 14;
    /// <summary>At most this many chests lie in the room at once; opening one lets the next stored one drop.</summary>
    public const int MaxChestsInRoom = 8;

    public Camera? camera2;
    public MainMenuCamera? cameraHandler;
    public MenuSoundsButton? musicBtn;
    public MenuSoundsButton? sfxBtn;
    public WeaponUpgradeView? weaponsView;
    public ChooseCharacterView? charactersView;
    public MyLoadScene? sceneLoader;
    public string nameMapScene = MatchScene.Name;
    public LoadingView? loadingView;
    public string lasr_cur_name = "";
    public Settings? settings;
    public GameObject? userNameView;
    /// <summary>"Quit Kettlewick?", asked by Esc in the room.</summary>
    public GameObject? quitQuestion;
    public InputField? inputField;
    public TextMesh? nameTextMesh;
    public GameObject? CharacterIcon;
    public GameObject? FlyCoinsContainer;
    public RuntimeAnimatorController? animatorController;
    public float timerToAddNeedExp = 1f;
    /// <summary>The room's overlays, put away while a shop panel is open.</summary>
    public readonly MenuOverlays overlays = new();

    private bool fightStarted;
    private MenuButtonLook? hovered;
    private float? nameSize;
    private bool nameEntryOpen;

    public static MainMenu? instance => InstanceSlot<MainMenu>.Get();

    public static MainMenu? Get() => instance;

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(ProfileKeys.StartMoney) != 1)
        {
            PlayerPrefs.SetInt(ProfileKeys.StartMoney, 1);
            for (int i = 0; i < FirstStartChests; i++) UserProfile.Get().AddChest();
        }
        InstanceSlot<MainMenu>.Set(this);
        ShowName(Support.GetUserName());
        settings ??= GlobalVariables.GetSettings();
        updateCharacter();
        if (cameraHandler == null && camera2 != null) cameraHandler = camera2.transform.parent?.GetComponent<MainMenuCamera>();
        StartCoroutine(DropChests());
    }

    protected override void OnDestroy() => InstanceSlot<MainMenu>.Clear(this);

    protected override void Update()
    {
        // The key that closed the name entry (Enter to confirm, Esc) is not also a menu key.
        bool entryWasOpen = nameEntryOpen;
        nameEntryOpen = userNameView != null && userNameView.activeSelf;
        if (nameEntryOpen)
        {
            if (Input.GetKeyDown(KeyCode.Escape)) userNameView!.SetActive(false);
            return;
        }
        if (entryWasOpen || Modals.blocksKeys) return;
        if (quitQuestion != null && quitQuestion.activeSelf)
        {
            if (Input.GetKeyDown(KeyCode.Escape)) quitQuestion.SetActive(false);
            return;
        }
        if (Input.GetKeyDown(KeyCode.Return)) OnTouchButton(MenuButtons.Fight);
        else if (Input.GetKeyDown(KeyCode.Escape)) OnEscape();
        Hover();
        if (TapPoint() is { } point) OnTap(point);
    }

    /// <summary>Esc leaves a shop for the room, and in the room asks whether to quit.</summary>
    private void OnEscape()
    {
        if (!overlays.shown || quitQuestion == null) OnTouchButton(MenuButtons.Back);
        else quitQuestion.SetActive(true);
    }

    private void Hover()
    {
        MenuButtonLook? over = null;
        if (camera2 != null && Input.touchCount == 0 && !Input.pointerOverUI)
        {
            var ray = camera2.ScreenPointToRay(Input.mousePosition);
            if (Physics.Raycast(ray.origin, ray.direction, out var hit, TapRange) && hit.collider != null)
                over = hit.collider.GetComponent<MenuButtonLook>();
        }
        if (over == hovered) return;
        if (hovered != null) hovered.Hover(false);
        over?.Hover(true);
        hovered = over;
    }

    /// <summary>Where touch 0 has just ended, or else where the first mouse button has just been released.</summary>
    private static Vector2? TapPoint()
    {
        if (Input.touchCount > 0)
        {
            var touch = Input.GetTouch(0);
            return touch.phase == TouchPhase.Ended ? touch.position : null;
        }
        if (!Input.GetMouseButtonUp(0) || Input.pointerOverUI) return null;
        return Input.mousePosition;
    }

    private void OnTap(Vector2 point)
    {
        if (camera2 == null) return;
        var ray = camera2.ScreenPointToRay(point);
        if (!Physics.Raycast(ray.origin, ray.direction, out var hit, TapRange) || hit.collider == null) return;
        var target = hit.collider.gameObject;
        var chest = target.GetComponent<RewardedChest>();
        if (chest != null)
        {
            if (chest.canOpen()) OpenChest(chest);
            return;
        }
        StartCoroutine(ClickEffect(target.transform));
        OnTouchButton(target.name);
    }

    // Spending the chest and paying its coins is one store change, so coins are never lost, even when the
    // player leaves while they fly; the counter shows them as they land.
    private static void OpenChest(RewardedChest chest)
    {
        if (UserProfile.Get().TradeChestForCoins(RewardedChest.Worth)) MoneyPanel.instance?.HoldBack(RewardedChest.Worth);
        chest.Open();
    }

    private static IEnumerator ClickEffect(Transform button)
    {
        var press = button.GetComponent<MenuButtonLook>();
        press?.Press(true);
        button.position += new Vector3(PressShift, 0f, 0f);
        yield return new WaitForSeconds(PressSeconds);
        if (button == null) yield break;
        button.position -= new Vector3(PressShift, 0f, 0f);
        press?.Press(false);
    }

    public void OnTouchButton(string button_name)
    {
        Sfx.PlaySfx("TakeLoot", null);
        switch (button_name)
        {
            case MenuButtons.Weapons:
                TurnCamera(MainMenuCamera.ShopView);
                overlays.Show(false);
                weaponsView?.Show();
                break;
            case MenuButtons.Characters:
                charactersView?.Show();
                overlays.Show(false);
                TurnCamera(MainMenuCamera.ShopView);
                break;
            case MenuButtons.Music:
                if (musicBtn != null && musicBtn.GetComponent<Rigidbody>() == null) musicBtn.gameObject.AddComponent<Rigidbody>();
                musicBtn?.toogle();
                break;
            case MenuButtons.Sfx:
                sfxBtn?.toogle();
                break;
            case MenuButtons.Back:
                updateCharacter();
                TurnCamera(Quaternion.Identity);
                overlays.Show(true);
                weaponsView?.Hide();
                charactersView?.Hide();
                break;
            case MenuButtons.Fight:
                if (fightStarted) break;
                fightStarted = true;
                loadingView?.Show();
                Invoke(nameof(LoadGame), FightDelay);
                break;
            case MenuButtons.UserName:
                if (userNameView == null) break;
                userNameView.SetActive(true);
                // Typing starts a fresh name (the field cannot select its text); the board keeps showing the current one.
                inputField?.SetTextWithoutNotify("");
                inputField?.ActivateInputField();
                break;
        }
    }

    public void LoadGame() => SceneLoader.SwitchTo(MatchScene.BuildIndex);

    /// <summary>Stores the typed name (a name of at most one letter is replaced by a made one) and shows the stored name.</summary>
    public void SetText()
    {
        if (inputField != null) Support.SetUserName(inputField.text);
        ShowName(Support.GetUserName());
    }

    public void updateCharacter()
    {
        var character = MenuCharacters.Chosen(settings);
        if (character == null || character.CharacterName == lasr_cur_name || CharacterIcon == null) return;
        lasr_cur_name = character.CharacterName;
        CharacterIcon = MenuCharacters.Replace(CharacterIcon, character);
        var animator = CharacterIcon.GetComponentInChildren<Animator>();
        if (animator == null) return;
        if (animatorController != null) animator.runtimeAnimatorController = animatorController;
        animator.SetBool("Grounded", true);
        animator.SetBool("Wave", true);
    }

    private void ShowName(string name)
    {
        inputField?.SetTextWithoutNotify(name);
        if (nameTextMesh == null) return;
        nameSize ??= nameTextMesh.characterSize;
        nameTextMesh.text = name;
        nameTextMesh.characterSize = nameSize.Value * MathF.Min(1f, (float)NameFitsLetters / Math.Max(1, name.Length));
    }

    private void TurnCamera(Quaternion to)
    {
        if (cameraHandler != null) cameraHandler.needQuaternion = to;
    }

    // Three stored chests drop at 0, 0.5 and 1.0 s and the first is presented at 2.0 s.
    private IEnumerator DropChests()
    {
        int count = Math.Min(UserProfile.Get().GetNumChest(), MaxChestsInRoom);
        if (count < 1) yield break;
        float delay = 2f;
        for (int i = 0; i < count; i++)
        {
            RewardedChests.instance?.SpawnChest();
            if (delay > 0f) delay -= 0.5f;
            yield return new WaitForSeconds(0.5f);
        }
        yield return new WaitForSeconds(delay);
        RewardedChests.instance?.PrepareCheest();
    }
}
