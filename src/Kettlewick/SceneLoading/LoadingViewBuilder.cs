/*
 * Builds the loading screen's canvas and returns it ready but hidden. Create hangs the widgets
 * under one panel and gives the view that panel and the bar's fill. From then on LoadingView
 * drives both, toggling the panel and writing the fill amount.
 */
using Kettlewick.Content;
using Kettlewick.Engine.UI;

namespace Kettlewick.SceneLoading;

/// <summary>Makes the persistent loading screen: a warm full-screen panel, the title and a rounded progress bar.</summary>
public static class LoadingViewBuilder
{
    public const int SortingOrder = 1000;

    /// <summary>
    /// Must stay opaque: while the panel shows, LoadingView marks the scene beneath as covered.
    /// </summary>
    static readonly Color Backdrop = new(0.16f, 0.11f, 0.09f);
    static readonly Color Track = new(0.3f, 0.22f, 0.17f);
    static readonly Color Amber = new(1f, 0.72f, 0.26f);
    static readonly Color Cream = new(1f, 0.93f, 0.8f);

    public static LoadingView Create()
    {
        var canvas = UiFactory.CreateCanvas("Loading Screen", SortingOrder);
        // Off until the references are set, because switching it on is what wakes LoadingView.
        canvas.gameObject.SetActive(false);
        var view = canvas.gameObject.AddComponent<LoadingView>();
        var panel = UiKit.Panel("Panel", canvas.transform, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, Backdrop);
        UiKit.Stretch(panel.rectTransform!);
        var glow = UiKit.Panel("Glow", panel.transform, new Vector2(0.5f), new Vector2(0f, 40f), new Vector2(760f, 420f), new Color(0.42f, 0.25f, 0.12f, 0.35f));
        glow.sprite = UiKit.Disc;
        glow.raycastTarget = false;
        var title = UiKit.Label("Title", panel.transform, new Vector2(0.5f), new Vector2(0f, 70f), new Vector2(900f, 110f), "Kettlewick", 86);
        title.color = Cream;
        var hint = UiKit.Label("Hint", panel.transform, new Vector2(0.5f), new Vector2(0f, -30f), new Vector2(900f, 40f), "Loading...", 24);
        hint.color = new Color(0.86f, 0.74f, 0.6f);
        var track = UiKit.Panel("Bar", panel.transform, new Vector2(0.5f), new Vector2(0f, -90f), new Vector2(560f, 26f), Track);
        // Leaves a 4 unit rim of track: (560 - 552) / 2 across, (26 - 18) / 2 down.
        var fill = UiKit.Panel("Fill", track.transform, new Vector2(0.5f), Vector2.Zero, new Vector2(552f, 18f), Amber);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Horizontal;
        fill.fillAmount = 0f;
        fill.raycastTarget = false;
        view.panel = panel.gameObject;
        view.fill = fill;
        // LoadingView.Show returns early when the panel is active, so a visible start would skip
        // its reset.
        panel.gameObject.SetActive(false);
        canvas.gameObject.SetActive(true);
        return view;
    }
}
