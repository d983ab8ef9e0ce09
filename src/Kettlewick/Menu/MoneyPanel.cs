using System.Globalization;
using Kettlewick.Engine.UI;
using Kettlewick.Core;
using Kettlewick.Profile;

namespace Kettlewick.Menu;

/// <summary>
/// The coin counter: shows "Money" every 0.3 s and on <see cref="UpdateMoney"/>. Coins of an opened chest
/// are in the store at once; the counter holds them back until each flying coin lands on the icon.
/// </summary>
public class MoneyPanel : Behaviour
{
    public const float RefreshSeconds = 0.3f;

    public Text? Label;
    public TextMesh? LabelMesh;
    public Transform? IconTransform;
    public float checkTimer;
    public int coinsInFlight;

    private int shownValue = -1;

    public static MoneyPanel? instance => InstanceSlot<MoneyPanel>.Get();

    protected override void Start()
    {
        InstanceSlot<MoneyPanel>.Set(this);
        UpdateMoney();
    }

    protected override void OnDestroy() => InstanceSlot<MoneyPanel>.Clear(this);

    protected override void Update()
    {
        checkTimer += Time.deltaTime;
        if (checkTimer < RefreshSeconds) return;
        checkTimer = 0f;
        UpdateMoney();
    }

    public void UpdateMoney()
    {
        int value = Math.Max(0, UserProfile.Get().GetMoney() - coinsInFlight);
        if (value == shownValue) return;
        shownValue = value;
        string shown = value.ToString(CultureInfo.InvariantCulture);
        if (Label != null) Label.text = shown;
        if (LabelMesh != null) LabelMesh.text = shown;
    }

    /// <summary>Coins paid into the store that the counter shows only as they land.</summary>
    public void HoldBack(int coins) => coinsInFlight = UserProfile.SaturatingAdd(coinsInFlight, coins);

    public void Land(int coins)
    {
        coinsInFlight = Math.Max(0, coinsInFlight - coins);
        UpdateMoney();
    }
}
