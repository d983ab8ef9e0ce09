using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;

namespace Kettlewick.Shop;

/// <summary>What both shop panels share: the catalog, the veil, the coin counter and their entrance and exit.</summary>
public abstract class ShopPanelView : Behaviour
{
    public Settings? settings;
    public Image? backgroundImage;
    public RectTransform? moneyPanel;

    /// <summary>The rectangle that holds the entries.</summary>
    protected abstract RectTransform? Container { get; }

    protected Settings? Catalog => settings != null ? settings : Settings.Inst;

    public void Show() => ShopPanelMotion.Show(gameObject, ShopPanelMotion.Sliding(Container), moneyPanel, backgroundImage);

    public void Hide() => ShopPanelMotion.Hide(gameObject, ShopPanelMotion.Sliding(Container), moneyPanel, backgroundImage);

    /// <summary>Removes what the container held, for the entries to be built afresh.</summary>
    protected void ClearContainer()
    {
        if (Container == null) return;
        for (int i = Container.childCount - 1; i >= 0; i--) Destroy(Container.GetChild(i).gameObject);
    }
}
