using Kettlewick.Core;

namespace Kettlewick.Options;

/// <summary>
/// The settings panel and the controls card of a scene, over everything else. F1 opens or closes the card, Esc
/// closes whichever is open. While one is open, and in the frame one closed, the scene's own keys rest
/// (<see cref="blocksKeys"/>), so the Esc that closed it does not also pause or ask to quit.
/// </summary>
public class Modals : Behaviour
{
    public SettingsPanel? settings;
    public GameObject? controls;

    private int closedAt = -1;

    public static Modals? instance => InstanceSlot<Modals>.Get();

    /// <summary>Whether the scene's keys should rest this frame.</summary>
    public static bool blocksKeys => instance is { } modals && (modals.isOpen || modals.closedAt == Time.frameCount);

    public bool isOpen => (settings != null && settings.gameObject.activeSelf) || (controls != null && controls.activeSelf);

    protected override void Awake() => InstanceSlot<Modals>.Set(this);

    protected override void OnDestroy() => InstanceSlot<Modals>.Clear(this);

    public void OpenSettings()
    {
        controls?.SetActive(false);
        settings?.Open();
    }

    public void OpenControls()
    {
        if (settings != null) settings.Close();
        controls?.SetActive(true);
    }

    public void Close()
    {
        if (!isOpen) return;
        if (settings != null) settings.Close();
        controls?.SetActive(false);
        closedAt = Time.frameCount;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.F1))
        {
            if (controls != null && controls.activeSelf) Close();
            else OpenControls();
        }
        else if (Input.GetKeyDown(KeyCode.Escape) && isOpen) Close();
    }
}
