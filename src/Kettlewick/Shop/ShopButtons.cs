using Kettlewick.Engine.UI;

namespace Kettlewick.Shop;

/// <summary>Binds a shop entry's button objects to its actions (copies of templates bind in Awake).</summary>
public static class ShopButtons
{
    public static void Bind(GameObject? buttonObject, Action action)
    {
        if (buttonObject != null && buttonObject.GetComponent<Button>() is { } button) button.onClick.AddListener(action);
    }
}
