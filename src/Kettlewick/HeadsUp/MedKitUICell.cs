using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>One med-kit counter ("+n"): hidden at 0, refreshed every 0.34 s while shown and on every HUD refresh.</summary>
public class MedKitUICell : HudWidget
{
    public const float RefreshSeconds = 0.34f;

    public bool IsBig;
    public Text? NumText;
    public int Num = -1;
    public float time_to_update;

    protected override void Update()
    {
        if (HudTimer.Due(ref time_to_update, RefreshSeconds)) UpdateInfo();
    }

    public void UpdateInfo()
    {
        var health = CharacterHealth;
        if (health == null) return;
        int n = health.GetNumMedKits(IsBig ? 1 : 0);
        if (n == Num) return;
        Num = n;
        if (NumText != null) NumText.SetNumber(n, "+");
        gameObject.SetActive(n > 0);
    }
}
