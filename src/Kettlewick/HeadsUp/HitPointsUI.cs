/*
 * Reads the character's health on a timer, rounds it to whole points and, when that count has
 * changed, redraws the number and the bar's colour and width.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>The hit points as a number over the bar the health part scales, coloured by what is left; refreshed every 0.1 s.</summary>
public class HitPointsUI : HudWidget
{
    public const float RefreshSeconds = 0.1f;
    private static readonly Color Full = new(0.36f, 0.84f, 0.42f);
    private static readonly Color Low = new(0.92f, 0.26f, 0.2f);

    public Text? Number;
    public Image? Bar;
    public float time_to_update;

    /// <summary>
    /// Starts at a value the count, which is at least 0, can't take, so the first reading is drawn.
    /// </summary>
    private int shown = int.MinValue;

    protected override void Update()
    {
        if (!HudTimer.Due(ref time_to_update, RefreshSeconds)) return;
        var health = CharacterHealth;
        if (health == null) return;
        // Rounded up, so 0.3 points left shows 1, not 0; negative health shows 0.
        int points = (int)MathF.Ceiling(MathF.Max(0f, health.CurrentHitPoint));
        if (points == shown) return;
        shown = points;
        if (Number != null) Number.SetNumber(points);
        float share = health.MaxHitPoint > 0f ? Math.Clamp(health.CurrentHitPoint / health.MaxHitPoint, 0f, 1f) : 0f;
        if (Bar != null)
        {
            // The blend factor is 0 at a share of 0.1875, 0.5 at half health and 1 at 0.8125.
            Bar.color = Color.Lerp(Low, Full, share * 1.6f - 0.3f);
            Bar.transform.localScale = new Vector3(share, 1f, 1f);
        }
    }
}
