/*
 * Builds the result screen's object tree in code and hands back its GameOverView. Create makes a
 * canvas with an inactive root, adds the view to it, then builds the dimmer, bands, stats panel
 * and buttons, storing in the view's fields the parts it changes later. The small helpers below
 * place and colour one kind of part each. Everything starts collapsed, transparent or with
 * placeholder text; GameOverView.Show activates the root, fills in the figures and animates the
 * parts in.
 */
using Kettlewick.Engine.UI;
using Kettlewick.Content;
using Kettlewick.SceneLoading;
using Kettlewick.Profile;

namespace Kettlewick.Results;

/// <summary>Makes the result screen on a canvas of its own, hidden until the match ends.</summary>
public static class GameOverViewBuilder
{
    public const int SortingOrder = 500;
    /// <summary>
    /// The height decides how far the bands grow in GameOverView.AnimateIn: on a root 720 high,
    /// (720 - 300) / 2 = 210 each, so they just meet the panel.
    /// </summary>
    public static readonly Vector2 StatsSize = new(560f, 300f);
    /// <summary>The place disc: its side and the height of its centre in the stats panel.</summary>
    public const float DiscSide = 180f, DiscY = 40f;

    static readonly Color Band = new(0.12f, 0.09f, 0.1f, 0.94f);
    static readonly Color Card = new(0.98f, 0.93f, 0.84f);
    static readonly Color Ink = new(0.24f, 0.16f, 0.12f);
    static readonly Color Gold = new(0.96f, 0.68f, 0.12f);
    static readonly Color Green = new(0.27f, 0.66f, 0.3f);
    static readonly Color Blue = new(0.2f, 0.48f, 0.78f);
    static readonly Color Purple = new(0.6f, 0.3f, 0.72f);
    static readonly Color Slate = new(0.32f, 0.36f, 0.44f);

    public static GameOverView Create()
    {
        var canvas = UiFactory.CreateCanvas("Result Canvas", SortingOrder);
        var root = UiKit.Stretch(UiKit.Rect("GameOver", canvas.transform, new Vector2(0.5f), Vector2.Zero, Vector2.Zero));
        root.gameObject.SetActive(false);
        var view = root.gameObject.AddComponent<GameOverView>();

        // Starts at alpha 0 because AnimateIn fades it to BlackAlpha, and the bands and stats
        // panel only start moving when that fade completes.
        view.backgroundBlack = UiKit.Panel("Dimmer", root, new Vector2(0.5f), Vector2.Zero, Vector2.Zero, new Color(0f, 0f, 0f, 0f));
        UiKit.Stretch(view.backgroundBlack.rectTransform!);
        view.topBkgPanel = BandAt("Top Band", root, top: true);
        view.bottomBkgPanel = BandAt("Bottom Band", root, top: false);
        // Both headings share one spot in the top band; Show leaves just one active, the win
        // heading when the rank is 0 or less.
        view.winPanel = Heading(view.topBkgPanel, "Win", "WINNER!", Gold);
        view.losePanel = Heading(view.topBkgPanel, "Lose", "GAME OVER", new Color(0.95f, 0.45f, 0.35f));

        var stats = UiKit.Panel("Stats", root, new Vector2(0.5f), Vector2.Zero, StatsSize, Card);
        view.statsPanel = stats.rectTransform;
        // Left: the place in its disc, the kills below it; right: the coins, level with the disc.
        view.shine = UiKit.Panel("Shine", stats.transform, new Vector2(0.5f), new Vector2(-150f, DiscY), new Vector2(DiscSide), new Color(0.55f, 0.6f, 0.75f, 0.55f));
        view.shine.sprite = UiKit.Disc;
        // Decoration only, so it must not take pointer hits. Show recolours the disc on a win; on
        // a loss it keeps the tint given above.
        view.shine.raycastTarget = false;
        Caption(stats.transform, "Place Caption", new Vector2(-150f, DiscY + 52f), "PLACE", 22);
        view.rankText = Caption(stats.transform, "Rank", new Vector2(-150f, DiscY - 10f), "1", 84);
        Caption(stats.transform, "Kills Caption", new Vector2(-150f, -86f), "KILLED", 18);
        view.numKillsText = Caption(stats.transform, "Kills", new Vector2(-150f, -116f), "0 players", 26);
        view.levelText = Caption(stats.transform, "Bots Level", new Vector2(140f, -116f), "", 20);

        view.rankCoinsText = Row(stats.transform, "Place Coins", 66f, "For the place");
        view.killsCoinsText = Row(stats.transform, "Kill Coins", 16f, "For the kills");
        UiKit.Panel("Rule", stats.transform, new Vector2(0.5f), new Vector2(140f, -22f), new Vector2(260f, 3f), new Color(0.8f, 0.7f, 0.55f)).raycastTarget = false;
        view.totalCoinsText = Row(stats.transform, "Total Coins", -64f, "Total", 40);
        // Set after Row, which colours its value with Ink.
        view.totalCoinsText.color = Gold;

        // Buttons must be direct children of the band: SpreadButtons lays out its active children
        // in creation order, ButtonStep apart. The x values below are only starting places; with
        // Home and Play again alone they become -125 and 125, while y is kept.
        var buttons = view.bottomBkgPanel;
        view.homeButton = Button(buttons, "Home", new Vector2(-250f, 0f), "Home", Blue, view.OnGoHome);
        // Not kept in a view field, so SetButtons cannot disable it; the view's paid flag is what
        // stops a second press.
        Button(buttons, "Play Again", new Vector2(0f, 0f), "Play again", Green, view.OnPlayAgainButtonClick);
        view.rewardButton = Button(buttons, "Reward", new Vector2(250f, 0f), "x2 coins (ad)", Purple, view.OnRewardX2ButtonClick);
        // Stays hidden until OfferDoubleCoins finds a rewarded ad ready.
        view.rewardButton.gameObject.SetActive(false);
        // Just below the stats panel, over the band's free top (a child of the band would be spread as a button).
        view.adNote = UiKit.Label("Ad Note", stats.transform, new Vector2(0.5f, 0f), new Vector2(0f, -18f), new Vector2(760f, 26f), "", 20);
        view.adNote.raycastTarget = false;
        view.adNote.gameObject.SetActive(false);
        view.watchButton = Button(buttons, "Watch", new Vector2(500f, 0f), "Watch", Slate, view.OnWatchButtonClick);
        // Show reveals it only after a loss and when the view's spectator is set, which Create
        // does not do.
        view.watchButton.gameObject.SetActive(false);

        SaveNotice.Create(root, new Vector2(0.5f, 0f), new Vector2(0f, 24f));
        // Read once, here: if it is null now, the view later leaves without a loading screen.
        view.loadingView = LoadingView.instance;
        return view;
    }

    /// <summary>
    /// Anchors span the parent's width, so a width delta of 0 means full width. The pivot sits on
    /// the screen edge, so growing the height extends the band inward: down from the top, up from
    /// the bottom.
    /// </summary>
    static RectTransform BandAt(string name, Transform parent, bool top)
    {
        var image = UiKit.Panel(name, parent, new Vector2(0.5f, top ? 1f : 0f), Vector2.Zero, new Vector2(0f, 0f), Band);
        var rt = image.rectTransform!;
        rt.anchorMin = new Vector2(0f, top ? 1f : 0f);
        rt.anchorMax = new Vector2(1f, top ? 1f : 0f);
        rt.pivot = new Vector2(0.5f, top ? 1f : 0f);
        rt.sizeDelta = Vector2.Zero;
        rt.anchoredPosition = Vector2.Zero;
        return rt;
    }

    static GameObject Heading(RectTransform band, string name, string text, Color color)
    {
        var label = UiKit.Label(name, band, new Vector2(0.5f), Vector2.Zero, new Vector2(900f, 90f), text, 72);
        label.color = color;
        return label.gameObject;
    }

    static Text Caption(Transform parent, string name, Vector2 at, string text, int size)
    {
        var label = UiKit.Label(name, parent, new Vector2(0.5f), at, new Vector2(240f, size * 1.3f), text, size);
        label.color = Ink;
        return label;
    }

    /// <summary>
    /// Returns only the number's label, since the caption never changes. The caption is
    /// left-aligned and the number right-aligned, so numbers of different lengths line up at their
    /// right edge.
    /// </summary>
    static Text Row(Transform parent, string name, float y, string caption, int size = 28)
    {
        var left = UiKit.Label(name + " Caption", parent, new Vector2(0.5f), new Vector2(85f, y), new Vector2(150f, 44f), caption, 20, TextAnchor.MiddleLeft);
        left.color = Ink;
        var value = UiKit.Label(name, parent, new Vector2(0.5f), new Vector2(200f, y), new Vector2(130f, 50f), "0", size, TextAnchor.MiddleRight);
        value.color = Ink;
        return value;
    }

    static Button Button(RectTransform parent, string name, Vector2 at, string caption, Color color, Action onClick)
    {
        // The width of 220 against a ButtonStep of 250 leaves a gap of 30 between neighbours.
        var button = UiKit.Button(name, parent, new Vector2(0.5f), at, new Vector2(220f, 64f), caption, onClick);
        ((Image)button.targetGraphic!).color = color;
        return button;
    }
}
