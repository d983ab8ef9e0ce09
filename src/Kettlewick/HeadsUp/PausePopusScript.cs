namespace Kettlewick.HeadsUp;

/// <summary>
/// The pause popup with its confirmation step. While the popup is open the match clock stands still (the time
/// scale is 0); closing it, or leaving the scene, gives back the time scale it found.
/// </summary>
public class PausePopusScript : Behaviour
{
    public GameObject? confirmPopup;

    private float resumeScale = 1f;
    private bool pausing;

    public void setPopupActive(bool active) => gameObject.SetActive(active);

    public void setConfirmPopupActive(bool active)
    {
        if (confirmPopup != null) confirmPopup.SetActive(active);
    }

    /// <summary>Opens the popup when it is closed, and closes it (and its confirmation) when it is open.</summary>
    public void Toggle() => setPopupActive(!gameObject.activeSelf);

    protected override void OnEnable()
    {
        if (pausing) return;
        pausing = true;
        resumeScale = Time.timeScale;
        Time.timeScale = 0f;
    }

    protected override void OnDisable() => Resume();

    protected override void OnDestroy() => Resume();

    private void Resume()
    {
        setConfirmPopupActive(false);
        if (!pausing) return;
        pausing = false;
        Time.timeScale = resumeScale;
    }
}
