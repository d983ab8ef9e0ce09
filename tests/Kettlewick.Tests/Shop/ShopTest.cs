using Kettlewick.Core.Catalog;
using Kettlewick.Shop;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Shop;

/// <summary>A match world for its catalog, a store that lists its writes, a sound player that records names,
/// and the two shop panels as the menu builds them.</summary>
public abstract class ShopTest : MatchTest
{
    protected readonly WriteLogStore Store = new();
    protected readonly Transform Canvas;

    protected ShopTest()
    {
        Engine.Prefs = Store;
        Canvas = UiFactory.CreateCanvas("Canvas").transform;
    }

    protected List<string> Played => World.Sound.Played;

    protected static int Money
    {
        get => PlayerPrefs.GetInt(ProfileKeys.Money);
        set => PlayerPrefs.SetInt(ProfileKeys.Money, value);
    }

    protected List<ChooseCharacterItem> OpenCharacters()
    {
        var view = ShopPanels.CreateCharacterView(Canvas, World.Settings, () => { });
        view.Show();
        Frames(2);
        return view.characterContainer!.GetComponentsInChildren<ChooseCharacterItem>().ToList();
    }

    protected List<WeaponUpgradeItem> OpenWeapons(Settings? settings = null)
    {
        var view = ShopPanels.CreateWeaponView(Canvas, settings ?? World.Settings, () => { });
        view.Show();
        Frames(2);
        return view.weaponsContainer!.GetComponentsInChildren<WeaponUpgradeItem>().ToList();
    }
}
