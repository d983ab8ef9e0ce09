/*
 * Exercises the ads front end against HouseAds, which answers from its own thread. Start creates
 * the manager and returns once both full-screen providers have had their first load answered; a
 * test then shows an ad, ends it with House.Close and lets Until pump frames until the result
 * arrives. Callbacks land in Outcomes through Record together with the thread they ran on, and the
 * engine log serves as the second witness for loads and events. House settings such as
 * rewardSeconds are set before Start here.
 */
using Kettlewick.Ads;
using Kettlewick.Engine.Ads;
using Kettlewick.Content;

namespace Kettlewick.Tests.Ads;

public class AdsManagerTests : AdsTest
{
    GoogleRewardedAd Rewarded => (GoogleRewardedAd)Ads.rewardedAd!;
    /// <summary>
    /// Reads through the manager on each access, so a test can hold one loaded ad and later compare
    /// it with its replacement.
    /// </summary>
    GoogleInterstitialAd Interstitial => (GoogleInterstitialAd)Ads.interstitialAd!;

    /// <summary>
    /// Both Show calls must return false at once. The five frames afterwards give a late callback
    /// the chance to arrive and fail the test, and the load errors must carry the reason for the
    /// chosen fill.
    /// </summary>
    [Theory]
    [InlineData(AdFill.Offline, "Network error")]
    [InlineData(AdFill.NoFill, "No fill")]
    public void Without_a_loaded_ad_nothing_is_shown_and_no_callback_comes(AdFill fill, string reason)
    {
        Start(fill);

        Assert.False(Ads.ShowInterstitialAds(Record));
        Assert.False(Ads.ShowRewardedAds(Record));
        Frames(5);

        Assert.Empty(Outcomes);
        Assert.False(Ads.waitingView!.activeSelf);
        Assert.Contains(Engine.Log.Entries, e => e.Level == LogLevel.Error
            && e.Message.StartsWith("interstitial ad failed to load an ad with error : ") && e.Message.Contains(reason));
        Assert.Contains(Engine.Log.Entries, e => e.Level == LogLevel.Error
            && e.Message.StartsWith("Rewarded ad failed to load an ad with error : ") && e.Message.Contains(reason));
    }

    /// <summary>
    /// With watched true the test waits for the logged reward before closing; with false it closes
    /// straight away, before the 0.1 seconds are up. The one outcome must equal watched and arrive
    /// on the main thread. The final count of 2 is the load made by Start plus the reload after the
    /// close.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_rewarded_ad_reports_the_reward_only_when_it_came_before_the_close_on_the_main_thread(bool watched)
    {
        House.rewardSeconds = 0.1f;
        Start();

        Assert.True(Ads.ShowRewardedAds(Record));
        Assert.True(Ads.waitingView!.activeSelf);
        if (watched) Until(() => Count("coins") == 1);
        House.Close();
        Until(() => Outcomes.Count == 1);

        Assert.Equal((watched, MainThread), Outcomes[0]);
        Assert.False(Ads.waitingView.activeSelf);
        Until(() => Count("Rewarded ad loaded with response : ") == 2);
    }

    [Fact]
    public void A_rewarded_ad_logs_its_events_with_the_texts_agreed()
    {
        House.rewardSeconds = 0.1f;
        House.rewardType = "Earned {0} coins";
        House.rewardAmount = 2;
        Start();
        Assert.True(Ads.ShowRewardedAds(Record));
        Until(() => Count("Earned 2 coins") == 1);
        House.Close();
        // The ads thread hands the outcome to the main thread before it starts loading the next ad.
        Until(() => Outcomes.Count == 1 && Count("Loading the rewarded ad.") == 2);

        // The fragment "ewarded" matches both "Rewarded" and "rewarded". The reward text contains
        // neither, so it is checked separately below. Only seven lines are compared because the
        // answer to the second load may or may not have been logged by now.
        var lines = Engine.Log.Entries.Where(e => e.Level == LogLevel.Info && e.Message.Contains("ewarded")).Select(e => e.Message).ToList();
        Assert.Equal(
        [
            "Loading the rewarded ad.",
            "Rewarded ad loaded with response : { ResponseId: house-1, MediationAdapterClassName: HouseAdsAdapter }",
            "Rewarded ad full screen content opened.",
            "Rewarded ad recorded an impression.",
            "Rewarded ad paid 0 USD.",
            "Rewarded ad full screen content closed.",
            "Loading the rewarded ad.",
        ], lines.Take(7));
        Assert.True(Logged(LogLevel.Info, "Earned 2 coins"));
    }

    [Fact]
    public void Two_interstitials_in_a_row_the_second_is_the_one_loaded_after_the_first_closed()
    {
        Start();
        var first = Interstitial.interstitial;
        Assert.True(Ads.ShowInterstitialAds(Record));
        House.Close();
        // Waiting for the outcome alone is not enough: the next show needs a loaded ad, so the
        // second load must have been answered too.
        Until(() => Outcomes.Count == 1 && Count("Interstitial ad loaded with response : ") == 2);
        var second = Interstitial.interstitial;

        Assert.True(Ads.ShowInterstitialAds(Record));
        House.Close();
        Until(() => Outcomes.Count == 2);

        Assert.NotNull(second);
        Assert.NotSame(first, second);
        Assert.Equal([(true, MainThread), (true, MainThread)], Outcomes);
        Assert.Equal(2, Count("Interstitial Ad full screen content closed."));
    }

    /// <summary>
    /// In this mode loading succeeds and opening fails, so Show returns true and the failure
    /// arrives later as a false outcome. The last fragment fits both kinds of ad, hence 4: two
    /// first loads and two reloads.
    /// </summary>
    [Fact]
    public void Ads_that_fail_to_open_report_false_and_load_again()
    {
        Start(AdFill.FailToOpen);

        Assert.True(Ads.ShowInterstitialAds(Record));
        Assert.True(Ads.ShowRewardedAds(Record));
        Until(() => Outcomes.Count == 2);

        Assert.Equal([(false, MainThread), (false, MainThread)], Outcomes);
        Assert.True(Logged(LogLevel.Error, "Interstitial ad failed to open full screen content with error : "));
        Assert.True(Logged(LogLevel.Error, "Rewarded ad failed to open full screen content with error : "));
        Until(() => Count("ad loaded with response : ") == 4);
    }

    /// <summary>
    /// The manager is destroyed while its interstitial is showing, and the test waits for the close
    /// to be logged without calling House.Close. The three extra frames would run an outcome still
    /// queued for the main thread, so an empty list shows that it was dropped.
    /// </summary>
    [Fact]
    public void An_ad_that_ends_after_the_ads_object_is_gone_reaches_no_callback()
    {
        Start();
        Assert.True(Ads.ShowInterstitialAds(Record));
        EngineObject.DestroyImmediate(Ads.gameObject);
        Until(() => Count("Interstitial Ad full screen content closed.") == 1);
        Frames(3);
        Assert.Empty(Outcomes);
    }

    [Fact]
    public void ShowBanner_twice_destroys_the_first_banner_view_before_making_the_second()
    {
        Start();
        var banner = (GoogleBanner)Ads.bannerAd!;
        // Drops the lines logged during Start, because the whole log is compared below. The first
        // show gives two lines, the second three, with the old view's destruction logged after
        // "Creating banner view", and the first hide one. The second hide finds no view and logs
        // nothing.
        Engine.Log.Clear();

        Ads.ShowBanner();
        var first = banner._bannerView;
        Ads.ShowBanner();
        Until(() => House.overlay.bannerVisible);
        Assert.NotSame(first, banner._bannerView);
        Ads.HideBanner();
        Ads.HideBanner();

        Assert.Null(banner._bannerView);
        Assert.False(House.overlay.bannerVisible);
        Assert.Equal(
            ["Creating banner view", "Loading banner ad.", "Creating banner view", "Destroying banner view.", "Loading banner ad.", "Destroying banner view."],
            Engine.Log.Entries.Select(e => e.Message));
    }

    /// <summary>
    /// Without a placeholder the amount is left out; "{0} coins" with 5 gives "5 coins". "{1} coins
    /// {" is no valid format for a single argument, so the raw text is kept and the amount is
    /// appended after a space.
    /// </summary>
    [Theory]
    [InlineData("coins", 5, "coins")]
    [InlineData("{0} coins", 5, "5 coins")]
    [InlineData("{1} coins {", 5, "{1} coins { 5")]
    public void The_reward_type_is_a_format_for_the_amount_and_a_bad_one_is_shown_as_it_stands(string type, double amount, string text) =>
        Assert.Equal(text, GoogleRewardedAd.RewardText(new Reward { Type = type, Amount = amount }));

    /// <summary>
    /// Each row spoils one field: an application id with "/" where the valid one has "~", a banner
    /// id whose publisher number has 15 digits instead of 16, and an empty rewarded id. A single
    /// error must start with the field's name, and no settings object may come back.
    /// </summary>
    [Theory]
    [InlineData("applicationId", "ca-app-pub-3940256099942544/3347511713")]
    [InlineData("bannerId", "ca-app-pub-394025609994254/6300978111")]
    [InlineData("rewardedId", "")]
    public void A_bad_ad_unit_setting_is_refused_with_the_field_named(string field, string value)
    {
        // The last entry overwrites the valid value under the same key. Indexer syntax is needed
        // for that, since Add would throw on a duplicate key.
        var json = System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["applicationId"] = TestUnits.applicationId, ["bannerId"] = TestUnits.bannerId,
            ["interstitialId"] = TestUnits.interstitialId, ["rewardedId"] = TestUnits.rewardedId, [field] = value,
        });
        var errors = new List<string>();
        var settings = AdsSettingsLoader.Parse(json, errors);
        Assert.StartsWith(field, Assert.Single(errors));
        Assert.Null(settings);
        var shipped = new List<string>();
        AdsSettingsLoader.Parse(File.ReadAllText(DataFiles.PathOf(AdsSettingsLoader.FileName)), shipped);
        Assert.Empty(shipped);
    }
}
