/*
 * Checks that a full-screen ad keeps pointer presses from a button lying beneath it and that the
 * button gets them again once the ad is closed. The press helper drives the mouse through engine
 * ticks, while ad events arrive through the recorder of the base class, so the test waits for each
 * event before it goes on.
 */
using Kettlewick.Engine.Ads;
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.Ads;

public class AdsPointerTests : AdsTest
{
    /// <summary>
    /// Spends one tick with the button down and one with it up, so the UI sees the press and the
    /// release in separate frames.
    /// </summary>
    private void Press(Vector2 point)
    {
        var input = Engine.Input;
        input.BeginFrame();
        input.mousePosition = point;
        input.SetMouseButton(0, true);
        Engine.Tick(0.02f);
        input.BeginFrame();
        input.SetMouseButton(0, false);
        Engine.Tick(0.02f);
    }

    [Fact]
    public void A_full_screen_ad_takes_the_pointer_from_the_ui_below_and_is_drawn_on_top()
    {
        Engine.Input.screenSize = new Vector2(1280, 720);
        var canvas = UiFactory.CreateCanvas("Canvas");
        var rt = (RectTransform)UiFactory.CreateUiObject("Under", canvas.transform).transform;
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        var button = rt.gameObject.AddComponent<Button>();
        button.targetGraphic = rt.gameObject.AddComponent<Image>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);
        Initialise();
        var ad = Load<InterstitialAd>(InterstitialAd.Load)!;
        ad.Show();

        Press(new Vector2(640, 360));
        Assert.Equal(0, clicks);
        events.WaitFor("clicked");
        Press(ads.overlay.closeButtonRect.center);
        events.WaitFor("closed");
        Assert.False(ads.overlay.panelVisible);
        // The same point now reaches the button, which also shows that the earlier zero was due to
        // the ad and not to a badly placed button.
        Press(new Vector2(640, 360));
        Assert.Equal(1, clicks);
        Assert.Equal(1000, RenderWorld.Current.overlays[^1].overlayOrder);
    }
}
