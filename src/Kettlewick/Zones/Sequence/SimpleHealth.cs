/*
 * Update tests the flat distance to the sequence's current circle and, outside it, starts
 * DamageStep, which takes one hit and holds off the next through _wait for a second.
 */
using System.Collections;
using System.Globalization;
using Kettlewick.Engine.UI;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Zones.Sequence;

/// <summary>A test target of the zone-circle sequence: outside the current circle it loses step + 1 points a second.</summary>
public sealed class SimpleHealth : Behaviour
{
    private const float LowHealth = 25f;
    private static readonly WaitForSeconds OneSecond = new(1f);

    public float Health = 100f;
    public Text? HealthText;
    private bool _wait;

    protected override void Start()
    {
        if (HealthText != null) HealthText.text = "Health: <color=green>" + Shown() + "</color>";
    }

    protected override void Update()
    {
        var zone = Zone.Instance;
        if (zone == null || _wait) return;
        var circle = zone.CurrentSafeZone;
        // Strictly greater, so the rim counts as inside.
        if (FlatCircle.DistanceSquared(circle.Position, transform.position) > circle.Radius * circle.Radius) StartCoroutine(DamageStep(zone));
    }

    private IEnumerator DamageStep(Zone zone)
    {
        // Set before the first yield, so the next Update already sees it and starts no second hit.
        _wait = true;
        // CurStep 0 costs 1 point, CurStep 3 costs 4.
        Health -= zone.CurStep + 1;
        // Exactly 25 already shows red.
        if (HealthText != null) HealthText.text = "Health: " + (Health > LowHealth ? "<color=green>" : "<color=red>") + Shown() + "</color>";
        if (Health <= 0f) Destroy(gameObject);
        yield return OneSecond;
        _wait = false;
    }

    private string Shown() => Health.ToString(CultureInfo.InvariantCulture);
}
