using Kettlewick.Content;
using Kettlewick.Engine.UI;

namespace Kettlewick.Ads;

/// <summary>The screen shown behind a full-screen ad while it is up: the game dimmed, with a short notice.</summary>
public static class AdsWaitingView
{
    public const int SortingOrder = 900;

    public static GameObject Create(Transform parent)
    {
        var view = UiFactory.CreateUiObject("AdsWaitingView", parent);
        view.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var cover = UiKit.Panel("Cover", view.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(4000f, 4000f), new Color(0f, 0f, 0f, 0.6f));
        UiKit.Label("Notice", cover.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(600f, 60f), "Please wait...", 30);
        view.SetActive(false);
        return view;
    }
}
