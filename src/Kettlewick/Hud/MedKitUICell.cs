/*
 * Polls the med-kit count of the HUD's character and touches the label and the visibility only
 * when it differs from the last one shown.
 */
using System.Globalization;

namespace Kettlewick;

/// <summary>One med-kit counter ("+n"): hidden at 0, refreshed every 0.34 s while shown and on every HUD refresh.</summary>
public class MedKitUICell : Behaviour
{
    public const float RefreshSeconds = 0.34f;

    public Hud? hud;
    public bool IsBig;
    public Text? NumText;
    /// <summary>
    /// Starts at -1 so that a first count of 0 still differs and hides the cell.
    /// </summary>
    public int Num = -1;
    public float time_to_update;

    protected override void Start()
    {
        if (hud == null) hud = GlobalVariables.Instance?.hud as Hud;
    }

    protected override void Update()
    {
        if (HudTimer.Due(ref time_to_update, RefreshSeconds)) UpdateInfo();
    }

    public void UpdateInfo()
    {
        if (hud == null) hud = GlobalVariables.Instance?.hud as Hud;
        var health = hud != null && hud.character != null ? hud.character.health : null;
        if (health == null) return;
        int n = health.GetNumMedKits(IsBig ? 1 : 0);
        if (n == Num) return;
        Num = n;
        if (NumText != null) NumText.text = "+" + n.ToString(CultureInfo.InvariantCulture);
        // An inactive object gets no Update, so a cell hidden at 0 returns only through an outside
        // call to UpdateInfo.
        gameObject.SetActive(n > 0);
    }
}
