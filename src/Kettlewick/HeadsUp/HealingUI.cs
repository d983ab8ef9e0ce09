/*
 * Keeps the indicator hidden through start-up, then, once a short countdown has run out, matches
 * it to whether the character's health holds a med-kit in use.
 */
namespace Kettlewick.HeadsUp;

/// <summary>Shows its indicator while the human player's character is using a med-kit.</summary>
public class HealingUI : HudWidget
{
    public GameObject? Indicator;
    public float timeCheck = 0.2f;

    protected override void Awake() => Hide();

    protected override void Start() => Hide();

    protected override void Update()
    {
        timeCheck -= Time.deltaTime;
        if (timeCheck >= 0f) return;
        var health = CharacterHealth;
        if (health == null || Indicator == null) return;
        bool healing = health.CurenthealingMedKit is not null;
        // Calls SetActive only when the state differs from the one on show.
        if (Indicator.activeSelf != healing) Indicator.SetActive(healing);
    }

    private void Hide()
    {
        if (Indicator != null) Indicator.SetActive(false);
    }
}
