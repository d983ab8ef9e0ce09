/*
 * Follows interstitial, rewarded and banner ads from load to close, mostly by comparing the
 * recorded event names with the expected ones. Callbacks come on another thread than the test's,
 * so each check of an event follows a wait for it, while the overlay's state is read directly. The
 * fill setting chooses whether a load succeeds, fails or gives an ad that cannot open, and is set
 * before initialising. Time passes only through stepped frames, which makes the reward countdown
 * exact.
 */
using Kettlewick.Engine.Ads;

namespace Kettlewick.Engine.Tests.Ads;

public class HouseAdsTests : AdsTest
{
    [Fact]
    public void FilledInterstitialShowsUntilClosedWithEveryEventOnTheAdsThread()
    {
        Initialise();
        var ad = Load<InterstitialAd>(InterstitialAd.Load)!;
        Assert.NotNull(ad);
        Assert.Null(lastError);
        Assert.True(ad.CanShowAd());
        Assert.StartsWith("{ ResponseId: house-", ad.GetResponseInfo().ToString());

        ad.Show();
        Assert.False(ad.CanShowAd());
        var overlay = ads.overlay;
        Assert.True(overlay.panelVisible);
        Assert.False(overlay.panelRewarded);
        // Waiting for "paid" before clicking fixes the order of the list compared below; otherwise
        // "clicked" could be recorded in between.
        events.WaitFor("paid");
        Assert.True(overlay.Click(new Vector2(640f, 360f)));
        ClickClose();
        events.WaitFor("closed");

        Assert.False(overlay.panelVisible);
        Assert.Equal(["initialised", "load", "opened", "impression", "paid", "clicked", "closed"], events.names);
        Assert.DoesNotContain(mainThread, events.threads);
        // Together with the line above: one single thread delivers all the callbacks, and it is
        // not the test's.
        Assert.Single(events.threads.Distinct());
    }

    [Theory]
    [InlineData(AdFill.NoFill, LoadAdError.NoFill, "No fill")]
    [InlineData(AdFill.Offline, LoadAdError.NetworkError, "Network error")]
    public void UnfilledLoadsFailForEveryKind(AdFill fill, int code, string message)
    {
        ads.fill = fill;
        Initialise();
        Assert.Null(Load<InterstitialAd>(InterstitialAd.Load));
        Assert.Equal(code, lastError!.GetCode());
        Assert.Null(Load<RewardedAd>(RewardedAd.Load));
        Assert.Contains(message, lastError!.GetMessage());

        // The banner reports through its own failed event, not through lastError, so the code is
        // checked as part of the event name.
        Banner();
        events.WaitFor($"banner failed {code}");
        Assert.False(ads.overlay.bannerVisible);
    }

    [Fact]
    public void AdThatFailsToOpenEndsWithTheFailedEventOnly()
    {
        ads.fill = AdFill.FailToOpen;
        Initialise();
        var ad = Load<RewardedAd>(RewardedAd.Load)!;
        ad.Show(_ => events.Record("reward"));
        events.WaitFor("failed");
        // Six seconds of frames, longer than the five-second reward countdown, so that a late
        // reward or close would still show up in the list.
        Frames(60, 0.1f);
        Assert.False(ads.overlay.panelVisible);
        Assert.False(ad.CanShowAd());
        Assert.Equal(["initialised", "load", "failed"], events.names);
    }

    /// <summary>
    /// Each id breaks the pattern in its own way, such as a missing unit part, 15 digits instead of
    /// 16, 9 instead of 10, "~" in place of "/", a missing prefix or a leading space.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("ca-app-pub-3940256099942544")]
    [InlineData("ca-app-pub-394025609994254/1033173712")]
    [InlineData("ca-app-pub-3940256099942544/103317371")]
    [InlineData("ca-app-pub-3940256099942544~1033173712")]
    [InlineData("pub-3940256099942544/1033173712")]
    [InlineData(" ca-app-pub-3940256099942544/1033173712")]
    public void MalformedUnitIdFailsItsLoadsWithAClearError(string? unitId)
    {
        Initialise();
        Assert.Null(Load<InterstitialAd>(InterstitialAd.Load, unitId!));
        Assert.Equal(LoadAdError.InvalidRequest, lastError!.GetCode());
        // The message has to quote the id as it was passed; a null formats as nothing, leaving
        // just the pair of quotes.
        Assert.Contains($"\"{unitId}\"", lastError.GetMessage());
        Assert.Contains("ca-app-pub-<16-digit publisher number>/<10-digit unit number>", lastError.GetMessage());
        Assert.True(Logged(LogLevel.Error, "Invalid ad unit identifier"));
    }

    [Fact]
    public void CallsBeforeInitialisationFailPlainly()
    {
        Assert.Null(Load<RewardedAd>(RewardedAd.Load));
        Assert.Contains("MobileAds.Initialize", lastError!.GetMessage());

        Banner();
        events.WaitFor($"banner failed {LoadAdError.InternalError}");
        // One error for the rewarded load and one for the banner: each early call logs its own.
        Assert.Equal(2, Engine.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("not initialised")));
        Assert.DoesNotContain(mainThread, events.threads);
    }

    [Fact]
    public void RewardComesOnlyAfterFiveSecondsAndBeforeTheClosedEvent()
    {
        Initialise();
        var early = Load<RewardedAd>(RewardedAd.Load)!;
        early.Show(_ => events.Record("reward"));
        // 49 frames of 0.1 s make 4.9 s, which leaves 0.1 s of the five and so no reward yet.
        Frames(49, 0.1f);
        Assert.True(ads.overlay.panelRewarded);
        Assert.Equal(0.1f, ads.overlay.rewardSecondsLeft, 3);
        ClickClose();
        events.WaitFor("closed");
        // The reward would come before "closed", so once that event is in, a zero count is final.
        Assert.Equal(0, events.Count("reward"));

        var late = Load<RewardedAd>(RewardedAd.Load)!;
        Reward? granted = null;
        late.Show(reward =>
        {
            granted = reward;
            events.Record("reward");
        });
        Time.timeScale = 0f;                         // a paused game still counts down
        // 50 frames of 0.1 s reach the full five seconds, one frame more than the early case.
        Frames(50, 0.1f);
        Assert.True(ads.overlay.rewardGranted);
        Assert.Equal(0f, ads.overlay.rewardSecondsLeft);
        ClickClose();
        // The early ad already left one "closed", so the late one is the second.
        events.WaitFor("closed", 2);
        var names = events.names;
        // With "closed" as the last name at Count - 1, the reward must sit directly before it at
        // Count - 2.
        Assert.Equal(names.Count - 2, names.ToList().LastIndexOf("reward"));
        Assert.Equal(1, events.Count("reward"));
        Assert.Equal("coins", granted!.Type);
        Assert.True(granted.Amount > 0);
        Assert.DoesNotContain(mainThread, events.threads);
    }

    [Fact]
    public void BannerStripStaysAtTheBottomUntilDestroyed()
    {
        Initialise();
        var overlay = ads.overlay;
        Assert.Equal(new AdSize(350, 50), AdSize.GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(350));

        var first = Banner();
        events.WaitFor("banner loaded");
        Assert.True(overlay.bannerVisible);
        // The 350 x 50 strip is drawn at twice its size and centred: (1280 - 700) / 2 = 290 from
        // the left, and 720 - 100 = 620 puts it against the bottom edge.
        Assert.Equal(new Rect(new Vector2(290f, 620f), new Vector2(700f, 100f)), overlay.bannerRect);   // 1280 x 720 screen
        Assert.True(overlay.Click(new Vector2(640f, 700f)));
        Assert.False(overlay.Click(new Vector2(640f, 300f)));

        first.Destroy();
        Assert.False(overlay.bannerVisible);
        var second = Banner();
        events.WaitFor("banner loaded", 2);
        Assert.True(overlay.bannerVisible);
        Assert.NotEqual(first.GetResponseInfo()!.GetResponseId(), second.GetResponseInfo()!.GetResponseId());
        second.Destroy();
        Assert.False(overlay.bannerVisible);
        Assert.DoesNotContain(mainThread, events.threads);
    }

    [Fact]
    public void OneFullScreenAdAtATimeAndDestroyingTheShownOneClosesIt()
    {
        Initialise();
        var shown = Load<InterstitialAd>(InterstitialAd.Load)!;
        var waiting = Load<InterstitialAd>(InterstitialAd.Load)!;
        shown.Show();
        // Showing a second ad while the first is open fails that ad and leaves the first one
        // alone.
        waiting.Show();
        events.WaitFor("failed");
        shown.Destroy();
        events.WaitFor("closed");
        Assert.False(ads.overlay.panelVisible);
        Assert.Equal(1, events.Count("opened"));
        // The failed attempt uses the ad up; it cannot be shown later, even though the screen is
        // free again.
        Assert.False(waiting.CanShowAd());
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndLaterEventsStillCome()
    {
        Initialise();
        InterstitialAd.Load(UnitId, new AdRequest(), (_, _) => throw new InvalidOperationException("handler broke"));
        // This load gets its answer only if the thread that runs the callbacks outlives the
        // exception thrown in the first one.
        Assert.NotNull(Load<InterstitialAd>(InterstitialAd.Load));
        Assert.True(Logged(LogLevel.Error, "handler broke"));
    }
}
