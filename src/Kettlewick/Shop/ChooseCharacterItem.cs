/*
 * Shows one character for sale and handles buying and selecting it. Stored preferences hold the
 * purchase and the current choice, and UpdateInfo works out the buttons, mark and price from them,
 * so it is called again after each change. Select broadcasts from the parent, so the sibling
 * entries refresh too and the old choice loses its mark. characterInfo must be set before Start,
 * which fills in the entry.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;
using Kettlewick.Content.Characters;
using Kettlewick.Core.Animation;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Shop;

/// <summary>One entry of the character list: the character's model, name and price ("Owned" once bought), and a buy
/// button (greyed while the coins fall short), a select button or the selected mark.</summary>
public class ChooseCharacterItem : Behaviour
{
    public Text? NameLabel, CostLabel;
    public GameObject? Icon;
    public List<GameObject> UpgradeDots = new();
    public string CharacterName = "";
    public Character? characterInfo;
    public int Cost = 100;
    public GameObject? selectButton, buyButton, selectedIcon;
    public ShopOffer? offer;
    public const string OwnedWord = "Owned";

    protected override void Awake()
    {
        ShopButtons.Bind(buyButton, Buy);
        ShopButtons.Bind(selectButton, Select);
    }

    protected override void Start()
    {
        if (characterInfo == null || Icon == null) return;
        CharacterName = characterInfo.CharacterName;
        if (NameLabel != null) NameLabel.text = CharacterName;
        // Replace destroys the placeholder, so the field has to take the returned copy.
        Icon = ShopIcons.Replace(Icon, characterInfo.gameObject, Vector3.Zero, CharacterFace.Add);
        if (Icon.GetComponentInChildren<SupercyanLogic>() is { } driver) driver.SetGrounded(true);
        Cost = characterInfo.Cost;
        // Keeps the offer's price equal to the one shown on the label.
        if (offer != null) offer.cost = Cost;
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // Open and free characters count as owned without a stored purchase; for others the stored
        // count must be above zero.
        bool owned = characterInfo != null && (characterInfo.Open || characterInfo.Cost == 0)
            || PlayerPrefs.GetInt(ProfileKeys.Purchased(CharacterName)) > 0;
        bool selected = PlayerPrefs.GetString(ProfileKeys.CurrentCharacter) == CharacterName;
        if (selectedIcon != null) selectedIcon.SetActive(selected);
        // At most one of the mark, select button and buy button shows. Being selected wins, even
        // over not being owned.
        if (selectButton != null) selectButton.SetActive(owned && !selected);
        if (buyButton != null) buyButton.SetActive(!selected && !owned);
        ShowPrice(owned);
    }

    // An owned character shows "Owned" where its price was.
    private void ShowPrice(bool owned)
    {
        if (CostLabel == null) return;
        CostLabel.text = owned ? OwnedWord : Cost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The coin picture is found by name beside the label; an entry without one is simply left
        // alone.
        if (CostLabel.transform.parent?.Find("Coin") is { } coin) coin.gameObject.SetActive(!owned);
    }

    public void Buy()
    {
        // A refused purchase ends here, with no sound and no refresh.
        if (offer == null || !offer.TryBuy(ProfileKeys.Purchased(CharacterName), 1)) return;
        Sfx.PlaySfx("TakeLoot", null);
        UpdateInfo();
        BroadcastMessage("UpdateMoney");
    }

    public void Select()
    {
        Sfx.PlaySfx("TakeLoot", null);
        // Stored before the broadcast, because the receivers read the choice back from the
        // preferences.
        PlayerPrefs.SetString(ProfileKeys.CurrentCharacter, CharacterName);
        var receivers = transform.parent != null ? transform.parent.gameObject : gameObject;
        receivers.BroadcastMessage("OnSelectedCharacter", CharacterName);
    }

    /// <summary>
    /// The name passed in is not needed: UpdateInfo compares the stored choice with this entry's
    /// own name.
    /// </summary>
    public void OnSelectedCharacter(string nameCharacter) => UpdateInfo();

    /// <summary>
    /// Receives the broadcast from Buy, which has already refreshed this entry.
    /// </summary>
    public void UpdateMoney() { }
}
