using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;

namespace Kettlewick.Shop;

/// <summary>
/// A Buy or Upgrade button that shows whether the coins cover its price: in its colour when they do, greyed when
/// they do not. A press with too few coins buys nothing and says how many are missing.
/// </summary>
public class ShopOffer : Behaviour
{
    public const float CheckSeconds = 0.25f;
    public const float ReasonSeconds = 2.5f;
    public static readonly Color Greyed = new(0.42f, 0.42f, 0.45f);

    public Image? image;
    public Color ready = Color.white;
    /// <summary>Where the reason for a refused press shows.</summary>
    public Text? reason;
    public int cost;

    private float check;
    private float reasonLeft;

    public bool affordable => UserProfile.Get().GetMoney() >= cost;

    public static string Shortfall(int missing) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"Not enough coins: {missing} more needed");

    /// <summary>Pays the price and stores <paramref name="value"/> under <paramref name="key"/>; false, saying why, when the coins fall short.</summary>
    public bool TryBuy(string key, int value)
    {
        if (ShopPurchase.TryBuy(cost, key, value)) return true;
        Sfx.PlaySfx("Error", null);
        if (reason != null)
        {
            reason.text = Shortfall(cost - UserProfile.Get().GetMoney());
            reason.gameObject.SetActive(true);
            reasonLeft = ReasonSeconds;
        }
        check = 0f;
        return false;
    }

    protected override void Update()
    {
        if (reasonLeft > 0f && (reasonLeft -= Time.unscaledDeltaTime) <= 0f && reason != null) reason.gameObject.SetActive(false);
        check -= Time.unscaledDeltaTime;
        if (check > 0f || image == null) return;
        check = CheckSeconds;
        var colour = affordable ? ready : Greyed;
        if (image.color != colour) image.color = colour;
    }
}
