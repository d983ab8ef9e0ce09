using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;
using Kettlewick.Ads;
using Kettlewick.Core.Control;
using Kettlewick.Core.Match;
using Kettlewick.SceneLoading;
using Kettlewick.Options;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The match HUD's root: the anchor the registry, the human control and every widget find the human player's
/// character through. Every half second it mirrors the take list, the reload button, the med-kit cells and the
/// red zone alerts; its operations are bound to the HUD's buttons and desktop keys. The ads banner is on show for
/// as long as the HUD lives.
/// </summary>
public class Hud : Behaviour, IMatchHud
{
    public const float RefreshSeconds = 0.5f;
    public const int MenuSceneIndex = 1;

    public Player? character;
    public GameObject? menu;
    public GameObject? playersList;
    /// <summary>The settings panel and the controls card over the match.</summary>
    public Modals? modals;
    public TakeButton? takeBtn;
    public GameObject? reloadBtn;
    public MedKitUICell? medKitSmall;
    public MedKitUICell? medKitBig;
    public Settings? settings;
    public List<Image> zoneRedAlerts = new();
    public float time_to_update;

    public IGameOverScreen? gameOverPopup { get; set; }

    public Joystick? joystickLeft { get; set; }

    public Joystick? joystickRight { get; set; }

    protected override void Awake()
    {
        var registry = GlobalVariables.Instance;
        if (registry != null) registry.hud = this;
        var control = FindObjectOfType<UserControl>();
        if (control != null) character = control.GetComponent<Player>();
    }

    protected override void Start()
    {
        settings = GlobalVariables.GetSettings();
        AdsManager.Get()?.ShowBanner();
    }

    protected override void OnDestroy()
    {
        AdsManager.Get()?.HideBanner();
        var registry = GlobalVariables.Instance;
        if (registry != null && ReferenceEquals(registry.hud, this)) registry.hud = null;
    }

    protected override void Update()
    {
        if (HudTimer.Due(ref time_to_update, RefreshSeconds)) Refresh();
    }

    public void Refresh()
    {
        var shooter = character != null ? character.shooter : null;
        if (shooter != null)
        {
            var loots = shooter.canTakeLoots;
            if (loots.Count > 0 && (loots[0] == null || loots[0].isTaken)) loots.RemoveAt(0);
            if (reloadBtn != null) reloadBtn.SetActive(shooter.canReload());
            if (loots.Count > 0 && takeBtn != null) takeBtn.SetWeapon(loots[0].WeaponName);
            if (takeBtn != null) takeBtn.gameObject.SetActive(loots.Count > 0);
        }
        medKitBig?.UpdateInfo();
        medKitSmall?.UpdateInfo();
        ShowZoneAlerts();
    }

    private void ShowZoneAlerts()
    {
        if (character == null) return;
        bool outside = !character.inZone;
        foreach (var alert in zoneRedAlerts)
        {
            if (alert == null) continue;
            alert.gameObject.SetActive(outside);
            alert.color = new Color(1f, 1f, 1f, outside ? 1f : 0f);
        }
    }

    public const string MagazineFull = "Magazine full";

    /// <summary>Shows a short notice over the match (a press that does nothing says why).</summary>
    public HudToast? toast;

    public void onReload()
    {
        var shooter = character != null ? character.shooter : null;
        if (shooter == null) return;
        if (shooter.canReload()) shooter.Reload();
        else if (shooter.magazineFull && !shooter.isReloading()) toast?.Show(MagazineFull);
    }

    public void onShowMenu()
    {
        if (menu != null) menu.SetActive(true);
    }

    public void onTakeLoot()
    {
        var shooter = character != null ? character.shooter : null;
        if (shooter == null || shooter.canTakeLoots.Count == 0) return;
        Sfx.PlaySfx("TakeWeapon", gameObject);
        var loot = shooter.canTakeLoots[0];
        if (loot == null || !shooter.TakeWeapon(loot)) return;
        loot.isTaken = true;
        GlobalVariables.Instance?.OnLootTaked(loot.gameObject);
        loot.Remove();
        shooter.canTakeLoots.Clear();
    }

    public void StartHealing(int medKitId)
    {
        if (character == null || !character.Alive() || character.health == null) return;
        character.health.StartHealing(medKitId);
    }

    /// <summary>Whether the pause popup, the players list, the result screen, the settings or the controls card is open over the match.</summary>
    public bool popupOpen => (menu != null && menu.activeSelf) || (playersList != null && playersList.activeSelf) || gameOverPopup is { isShown: true }
        || (modals != null && modals.isOpen);

    /// <summary>True once the player has chosen to leave; the HUD's keys are then done.</summary>
    public bool leaving { get; private set; }

    /// <summary>Leaves for the menu through the scene loader and its loading screen, as the menu's other ways in do.</summary>
    public void GoToMenu()
    {
        if (leaving) return;
        leaving = true;
        if (menu != null) menu.SetActive(false);
        Time.timeScale = 1f;
        LoadingView.instance?.Show();
        SceneLoader.SwitchTo(MenuSceneIndex);
    }
}
