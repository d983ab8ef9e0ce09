using System.Numerics;

namespace Kettlewick.Engine.Tests.Ads;

public class HouseAdsTests
{
    [Fact]
    public void FilledInterstitialShowsUntilClosedWithEveryEventOnTheAdsThread()
    {
        using var world = new AdsWorld();
        var ad = world.Load<InterstitialAd>(InterstitialAd.Load)!;
        Assert.NotNull(ad);
        Assert.Null(world.lastError);
        Assert.True(ad.CanShowAd());
        Assert.StartsWith("{ ResponseId: house-", ad.GetResponseInfo().ToString());

        ad.Show();
        Assert.False(ad.CanShowAd());
        var overlay = world.ads.overlay;
        Assert.True(overlay.panelVisible);
        Assert.False(overlay.panelRewarded);
        world.events.WaitFor("paid");
        Assert.True(overlay.Click(new Vector2(640f, 360f)));
        world.ClickClose();
        world.events.WaitFor("closed");

        Assert.False(overlay.panelVisible);
        Assert.Equal(["initialised", "load", "opened", "impression", "paid", "clicked", "closed"], world.events.names);
        Assert.DoesNotContain(world.mainThread, world.events.threads);
        Assert.Single(world.events.threads.Distinct());
    }

    [Theory]
    [InlineData(AdFill.NoFill, LoadAdError.NoFill, "No fill")]
    [InlineData(AdFill.Offline, LoadAdError.NetworkError, "Network error")]
    public void UnfilledLoadsFailForEveryKind(AdFill fill, int code, string message)
    {
        using var world = new AdsWorld(fill);
        Assert.Null(world.Load<InterstitialAd>(InterstitialAd.Load));
        Assert.Equal(code, world.lastError!.GetCode());
        Assert.Null(world.Load<RewardedAd>(RewardedAd.Load));
        Assert.Contains(message, world.lastError!.GetMessage());

        var banner = new BannerView(AdsWorld.UnitId, AdSize.GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(350), AdPosition.Bottom);
        banner.OnBannerAdLoadFailed += error => world.events.Record(error.GetCode() == code ? "banner failed" : "wrong code");
        banner.LoadAd(new AdRequest());
        world.events.WaitFor("banner failed");
        Assert.False(world.ads.overlay.bannerVisible);
    }

    [Fact]
    public void AdThatFailsToOpenEndsWithTheFailedEventOnly()
    {
        using var world = new AdsWorld(AdFill.FailToOpen);
        var ad = world.Load<RewardedAd>(RewardedAd.Load)!;
        ad.Show(_ => world.events.Record("reward"));
        world.events.WaitFor("failed");
        world.Run(6f);
        Assert.False(world.ads.overlay.panelVisible);
        Assert.False(ad.CanShowAd());
        Assert.Equal(["initialised", "load", "failed"], world.events.names);
    }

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
        using var world = new AdsWorld();
        Assert.Null(world.Load<InterstitialAd>(InterstitialAd.Load, unitId!));
        Assert.Equal(LoadAdError.InvalidRequest, world.lastError!.GetCode());
        Assert.Contains($"\"{unitId}\"", world.lastError.GetMessage());
        Assert.Contains("ca-app-pub-<16-digit publisher number>/<10-digit unit number>", world.lastError.GetMessage());
        Assert.True(world.engine.Log.Contains(LogLevel.Error, "Invalid ad unit identifier"));
    }

    [Fact]
    public void CallsBeforeInitialisationFailPlainly()
    {
        using var world = new AdsWorld(initialise: false);
        Assert.Null(world.Load<RewardedAd>(RewardedAd.Load));
        Assert.Contains("MobileAds.Initialize", world.lastError!.GetMessage());

        var banner = new BannerView(AdsWorld.UnitId, AdSize.GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(350), AdPosition.Bottom);
        banner.OnBannerAdLoadFailed += world.events.Record<LoadAdError>("banner failed");
        banner.LoadAd(new AdRequest());
        world.events.WaitFor("banner failed");
        Assert.Equal(2, world.engine.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("not initialised")));
        Assert.DoesNotContain(world.mainThread, world.events.threads);
    }

    [Fact]
    public void RewardComesOnlyAfterFiveSecondsAndBeforeTheClosedEvent()
    {
        using var world = new AdsWorld();
        var early = world.Load<RewardedAd>(RewardedAd.Load)!;
        early.Show(_ => world.events.Record("reward"));
        world.Run(4.9f);
        Assert.True(world.ads.overlay.panelRewarded);
        Assert.Equal(0.1f, world.ads.overlay.rewardSecondsLeft, 3);
        world.ClickClose();
        world.events.WaitFor("closed");
        Assert.Equal(0, world.events.Count("reward"));

        var late = world.Load<RewardedAd>(RewardedAd.Load)!;
        Reward? granted = null;
        late.Show(reward =>
        {
            granted = reward;
            world.events.Record("reward");
        });
        Time.timeScale = 0f;                         // a paused game still counts down
        world.Run(5f);
        Assert.True(world.ads.overlay.rewardGranted);
        Assert.Equal(0f, world.ads.overlay.rewardSecondsLeft);
        world.ClickClose();
        world.events.WaitFor("closed", 2);
        var names = world.events.names;
        Assert.Equal(names.Count - 2, names.ToList().LastIndexOf("reward"));
        Assert.Equal(1, world.events.Count("reward"));
        Assert.Equal("coins", granted!.Type);
        Assert.True(granted.Amount > 0);
        Assert.DoesNotContain(world.mainThread, world.events.threads);
    }

    [Fact]
    public void BannerStripStaysAtTheBottomUntilDestroyed()
    {
        using var world = new AdsWorld();
        var overlay = world.ads.overlay;
        var size = AdSize.GetLandscapeAnchoredAdaptiveBannerAdSizeWithWidth(350);
        Assert.Equal(new AdSize(350, 50), size);

        var first = new BannerView(AdsWorld.UnitId, size, AdPosition.Bottom);
        first.OnBannerAdLoaded += () => world.events.Record("banner loaded");
        first.LoadAd(new AdRequest());
        world.events.WaitFor("banner loaded");
        Assert.True(overlay.bannerVisible);
        Assert.Equal(new AdRect(new Vector2(290f, 620f), new Vector2(700f, 100f)), overlay.bannerRect);   // 1280 x 720 screen
        Assert.True(overlay.Click(new Vector2(640f, 700f)));
        Assert.False(overlay.Click(new Vector2(640f, 300f)));

        first.Destroy();
        Assert.False(overlay.bannerVisible);
        var second = new BannerView(AdsWorld.UnitId, size, AdPosition.Bottom);
        second.OnBannerAdLoaded += () => world.events.Record("banner loaded");
        second.LoadAd(new AdRequest());
        world.events.WaitFor("banner loaded", 2);
        Assert.True(overlay.bannerVisible);
        Assert.NotEqual(first.GetResponseInfo()!.GetResponseId(), second.GetResponseInfo()!.GetResponseId());
        second.Destroy();
        Assert.False(overlay.bannerVisible);
        Assert.DoesNotContain(world.mainThread, world.events.threads);
    }

    [Fact]
    public void OneFullScreenAdAtATimeAndDestroyingTheShownOneClosesIt()
    {
        using var world = new AdsWorld();
        var shown = world.Load<InterstitialAd>(InterstitialAd.Load)!;
        var waiting = world.Load<InterstitialAd>(InterstitialAd.Load)!;
        shown.Show();
        waiting.Show();
        world.events.WaitFor("failed");
        shown.Destroy();
        world.events.WaitFor("closed");
        Assert.False(world.ads.overlay.panelVisible);
        Assert.Equal(1, world.events.Count("opened"));
        Assert.False(waiting.CanShowAd());
    }

    [Fact]
    public void ThrowingCallbackIsLoggedAndLaterEventsStillCome()
    {
        using var world = new AdsWorld();
        InterstitialAd.Load(AdsWorld.UnitId, new AdRequest(), (_, _) => throw new InvalidOperationException("handler broke"));
        var ad = world.Load<InterstitialAd>(InterstitialAd.Load);
        Assert.NotNull(ad);
        Assert.True(world.engine.Log.Contains(LogLevel.Error, "handler broke"));
    }
}
