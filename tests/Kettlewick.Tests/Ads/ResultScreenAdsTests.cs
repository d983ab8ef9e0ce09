/*
 * Checks what the result screen pays and offers when ads are missing, fail to open, are closed
 * early or are watched through. The Ads helper loads the ads in a chosen mode and then opens the
 * screen; a test presses a button on the view, closes the ad where one is showing, and waits for
 * the payment or for control to return. Payment is read from the view's isPaid and from the stored
 * profile's money.
 */
using Kettlewick.Engine.Ads;
using Kettlewick.Results;
using Kettlewick.Tests.Loop;
using Kettlewick.Core.Match;
using Kettlewick.HeadsUp;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Ads;

/// <summary>The result screen's ways out with the game's ads front end over the stand-in in each of its modes.</summary>
public class ResultScreenAdsTests : LoopTest
{
    readonly GameOverView view;

    public ResultScreenAdsTests()
    {
        new GameObject("Registry").AddComponent<GlobalVariables>();
        view = GameOverViewBuilder.Create();
        Frames(1);
    }

    /// <summary>
    /// The first loads are answered before Show, so the screen opens with the ads already known to
    /// be ready or missing.
    /// </summary>
    void Ads(AdFill fill)
    {
        HouseAds.Current.rewardSeconds = 0.1f;
        AdsTest.CreateLoaded(Engine, fill, n => Frames(n));
        view.Show(0, 3);
    }

    /// <summary>
    /// Borrows the static helper because this class derives from LoopTest and so does not inherit
    /// AdsTest's Until.
    /// </summary>
    void WaitFor(Func<bool> condition) => AdsTest.WaitFor(condition, n => Frames(n));

    /// <summary>
    /// A finished load alone must not raise the banner; the HUD does that within a frame. The frame
    /// after the second step matters too, since Destroy is deferred rather than immediate.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_banner_is_up_while_the_match_HUD_lives_until_the_result_screen_opens_or_the_HUD_goes(bool resultScreen)
    {
        AdsTest.CreateLoaded(Engine, AdFill.Fill, n => Frames(n));
        Assert.False(HouseAds.Current.overlay.bannerVisible);
        var hud = HudBuilder.Build(null).hud;
        Frames(1);
        Assert.True(HouseAds.Current.overlay.bannerVisible);

        if (resultScreen) view.Show(0, 3);
        else EngineObject.Destroy(hud.gameObject);
        Frames(1);
        Assert.False(HouseAds.Current.overlay.bannerVisible);
    }

    [Theory]
    [InlineData(AdFill.Offline)]
    [InlineData(AdFill.NoFill)]
    [InlineData(AdFill.FailToOpen)]
    [InlineData(AdFill.Fill)]
    public void Home_pays_and_leaves_in_every_ads_mode(AdFill fill)
    {
        Ads(fill);
        view.OnGoHome();
        // Only a filled ad covers the screen, so it must be closed here before the payment is
        // awaited. The other modes must reach the same 2650 without help.
        if (fill == AdFill.Fill)
        {
            Assert.True(HouseAds.Current.overlay.panelVisible);
            HouseAds.Current.Close();
        }
        WaitFor(() => view.isPaid);
        Assert.Equal(2650, UserProfile.Get().GetMoney());
    }

    [Theory]
    [InlineData(AdFill.Offline, false, 2650)]
    [InlineData(AdFill.FailToOpen, false, 2650)]
    [InlineData(AdFill.Fill, false, 2650)]
    [InlineData(AdFill.Fill, true, 5300)]
    public void Double_coins_pays_twice_as_much_only_for_a_rewarded_ad_watched_to_its_reward(AdFill fill, bool watched, int coins)
    {
        Ads(fill);
        view.OnRewardX2ButtonClick();
        if (fill == AdFill.Fill)
        {
            if (watched) WaitFor(() => HouseAds.Current.overlay.rewardGranted);
            HouseAds.Current.Close();
        }
        // Either end is possible: a watched ad pays 2 x 2650 = 5300, while a failed or unfinished
        // one hands control back to the home button. Going home then pays the plain 2650, and the
        // test closes no further ad on that path.
        WaitFor(() => view.isPaid || view.homeButton!.interactable);
        if (!view.isPaid) view.OnGoHome();
        WaitFor(() => view.isPaid);
        Assert.Equal(coins, UserProfile.Get().GetMoney());
    }

    /// <summary>
    /// FailToOpen counts as offered because its load succeeds and the failure shows only after the
    /// click. Offline and NoFill never had an ad, so those rows end once the button is found
    /// hidden.
    /// </summary>
    [Theory]
    [InlineData(AdFill.Offline, false)]
    [InlineData(AdFill.NoFill, false)]
    [InlineData(AdFill.FailToOpen, true)]
    [InlineData(AdFill.Fill, true)]
    public void Double_coins_shows_only_with_a_ready_ad_and_an_ad_that_fails_or_closes_early_says_so_and_stays(AdFill fill, bool offered)
    {
        Ads(fill);
        Frames(20);
        Assert.Equal(offered, view.rewardButton!.gameObject.activeSelf);
        if (!offered) return;
        view.OnRewardX2ButtonClick();
        if (fill == AdFill.Fill) HouseAds.Current.Close();
        WaitFor(() => view.adNote!.gameObject.activeSelf);
        Assert.Contains(view.adNote!.text, new[] { GameOverView.AdUnavailable, GameOverView.AdClosedEarly });
        Assert.False(view.isPaid);
        Assert.True(view.homeButton!.interactable);
        Assert.False(view.rewardButton.gameObject.activeSelf);
    }
}
