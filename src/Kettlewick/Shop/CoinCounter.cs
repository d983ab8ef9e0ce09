using System.Globalization;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;

namespace Kettlewick.Shop;

/// <summary>The coin counter of a shop panel: shows the stored coins, rewritten only when they change.</summary>
public sealed class CoinCounter : Behaviour
{
    public Text? label;
    int shown = -1;

    protected override void OnEnable() => shown = -1;

    protected override void Update()
    {
        int money = UserProfile.Get().GetMoney();
        if (money == shown || label == null) return;
        shown = money;
        label.text = money.ToString(CultureInfo.InvariantCulture);
    }
}
