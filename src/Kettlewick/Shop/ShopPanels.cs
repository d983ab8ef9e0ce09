/*
 * Assembles the character and weapon shops from ShopPanelParts: each method creates a panel,
 * builds one template card, attaches the entry component and wires its fields, then adds the view
 * that receives the template and the container. The order matters, since the card needs the
 * panel's templates holder and the view goes onto a root that is already inactive. Prices, names
 * and levels are left to the entries.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Content;

namespace Kettlewick.Shop;

/// <summary>Builds the two shop panels of the menu below a canvas, inactive, with their entry templates: what
/// the menu scene places. <paramref name="onBack"/> is what their back buttons do (the menu's "Back").</summary>
public static class ShopPanels
{
    const float CharacterHeight = 2.1f;
    const float WeaponHeight = 0.8f;
    /// <summary>Characters stand turned a little from the camera, feet near the bottom of the slot.</summary>
    static readonly Quaternion CharacterTurn = Rotation.Euler(0f, 160f, 0f);

    public static ChooseCharacterView CreateCharacterView(Transform canvas, Settings? settings, Action onBack)
    {
        var panel = ShopPanelParts.Create(canvas, "Characters", onBack);
        var card = ShopPanelParts.CreateCard(panel, "CharacterItem", CharacterHeight);
        card.Icon.transform.localRotation = CharacterTurn;
        // Lowers the model by 0.48 x 2.1 = 1.008, just under half its height, so the offset
        // follows when CharacterHeight changes.
        card.Icon.transform.localPosition = new Vector3(0f, -0.48f * CharacterHeight, 0f);
        var item = card.Row.AddComponent<ChooseCharacterItem>();
        item.Icon = card.Icon;
        item.NameLabel = ShopPanelParts.Line(card.Body, "Name", -14f, 34, Color.white);
        item.CostLabel = ShopPanelParts.Price(card.Body);
        // The offer sits on the buy button itself, so buyButton below is the same object.
        item.offer = ShopPanelParts.OfferButton(card.Body, "Buy", "Buy", ShopLook.Buy);
        item.buyButton = item.offer.gameObject;
        item.selectButton = ShopPanelParts.ActionButton(card.Body, "Select", "Select", ShopLook.Select);
        item.selectedIcon = ShopPanelParts.Mark(card.Body, "SELECTED", 28);
        var view = View<ChooseCharacterView>(panel, settings);
        view.itemPrefab = item;
        view.characterContainer = panel.Container;
        return view;
    }

    public static WeaponUpgradeView CreateWeaponView(Transform canvas, Settings? settings, Action onBack)
    {
        var panel = ShopPanelParts.Create(canvas, "Weapons", onBack);
        var card = ShopPanelParts.CreateCard(panel, "WeaponItem", WeaponHeight);
        card.Icon.transform.localRotation = Rotation.Euler(0f, -90f, 0f);
        // Card exposes only the icon, so its stage is reached through the parent.
        card.Icon.transform.parent!.GetComponent<IconStage>()!.fitModel = true;
        var item = card.Row.AddComponent<WeaponUpgradeItem>();
        item.Icon = card.Icon;
        item.NameLabel = ShopPanelParts.Line(card.Body, "Name", -12f, 32, Color.white);
        // The number of dots is fixed here from the tuning's maxLevel. A dim slot lies under each
        // gold dot and shows when UpdateInfo switches the dot off: at level 2, dots 0 and 1 stay
        // lit.
        for (int i = 0; i < WeaponUpgradeBonus.MaxLevel; i++)
        {
            // Dots are 22 wide in steps of 30, so the fifth ends at 16 + 120 + 22 = 158, short of
            // the bonus text at 176.
            var at = new Vector2(16f + 30f * i, -46f);
            UiKit.Panel($"Slot{i}", card.Body, new Vector2(0f, 1f), at, new Vector2(22f, 22f), ShopLook.DotOff).raycastTarget = false;
            var dot = UiKit.Panel($"Dot{i}", card.Body, new Vector2(0f, 1f), at, new Vector2(22f, 22f), ShopLook.Gold);
            dot.raycastTarget = false;
            item.UpgradeDots.Add(dot.gameObject);
        }
        item.BonusLabel = ShopPanelParts.Line(card.Body, "Bonus", -44f, 18, ShopLook.Muted);
        // Line always starts at x = 16, where the dots are, so the label is moved to their right.
        item.BonusLabel.rectTransform!.anchoredPosition = new Vector2(176f, -44f);
        item.CostLabel = ShopPanelParts.Price(card.Body);
        item.priceTag = item.CostLabel.transform.parent!.gameObject;
        item.offer = ShopPanelParts.OfferButton(card.Body, "Upgrade", "Upgrade", ShopLook.Buy);
        item.upgradeBtn = item.offer.gameObject;
        // Takes the upgrade button's place: UpdateInfo shows the button below the maximum level
        // and this mark from it on.
        item.maxChargedIcon = ShopPanelParts.Mark(card.Body, "MAX", 34);
        var view = View<WeaponUpgradeView>(panel, settings);
        view.itemPrefab = item;
        view.weaponsContainer = panel.Container;
        return view;
    }

    /// <summary>
    /// Fills the fields ShopPanelView needs for Show and Hide. With null settings the view falls
    /// back to Settings.Inst.
    /// </summary>
    static T View<T>(ShopPanelParts.Panel panel, Settings? settings) where T : ShopPanelView, new()
    {
        var view = panel.Root.AddComponent<T>();
        view.settings = settings;
        view.backgroundImage = panel.Background;
        view.moneyPanel = panel.Money;
        return view;
    }
}
