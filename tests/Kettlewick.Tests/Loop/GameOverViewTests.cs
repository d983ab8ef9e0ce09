/*
 * Checks the result screen: what it shows for a place and kills, how it opens and lays itself out,
 * and that it pays exactly once. Tests call Show with a place counted from zero and the kills,
 * then leave by a button, a direct payout or the engine's end. The outcome is read from the user
 * profile and stored preferences. Money, chest, experience and statistics belong to one payment,
 * so whichever way out comes first must make later ones pay nothing.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Results;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;
using Kettlewick.Profile;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Tests.Ads;
using Kettlewick.Engine.Ads;

namespace Kettlewick.Tests.Loop;

public class GameOverViewTests : LoopTest
{
    private readonly GameOverView view;

    public GameOverViewTests()
    {
        // The registry is created before the view, and a later test puts its player into
        // GlobalVariables.Instance.
        var root = new GameObject("Registry");
        root.AddComponent<GlobalVariables>();
        view = GameOverViewBuilder.Create();
        Frames(1);
    }

    /// <summary>
    /// Place coins are 2500 less 50 for each place behind the first, never below zero: rank 49
    /// gives 50, rank 50 and rank 70 give 0. Each kill adds 50, so rank 1 with 1 kill gives 2450 +
    /// 50 = 2500. The place shown is rank + 1.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "1", "3 players", 2500, 150, 2650)]
    [InlineData(0, 0, "1", "0 players", 2500, 0, 2500)]
    [InlineData(1, 1, "2", "1 players", 2450, 50, 2500)]
    [InlineData(49, 0, "50", "0 players", 50, 0, 50)]
    [InlineData(50, 2, "51", "2 players", 0, 100, 100)]
    [InlineData(70, 0, "71", "0 players", 0, 0, 0)]
    public void The_screen_shows_place_kills_and_coins(int rank, int kills, string place, string killsLine, int placeCoins, int killCoins, int total)
    {
        view.Show(rank, kills);
        Assert.Equal(
            (place, killsLine, placeCoins.ToString(), killCoins.ToString(), total.ToString(), total),
            (view.rankText!.text, view.numKillsText!.text, view.rankCoinsText!.text, view.killsCoinsText!.text, view.totalCoinsText!.text, view.rewardCoins));
        Assert.Equal(rank <= 0, view.winPanel!.activeSelf);
        Assert.Equal(rank > 0, view.losePanel!.activeSelf);
    }

    [Fact]
    public void The_screen_dims_then_grows_its_bands_and_pops_the_stats_panel()
    {
        view.Show(3, 1);
        Frames(2);
        // After two frames the panel still has no height, which shows that it pops up only later
        // in the opening.
        Assert.Equal(0f, view.statsPanel!.localScale.Y, 3);
        RunFor(2.2f);
        Assert.Equal(GameOverView.BlackAlpha, view.backgroundBlack!.color.a, 3);
        // The two bands share evenly the height the stats panel leaves free of the 720 units.
        float band = (720f - GameOverViewBuilder.StatsSize.Y) * 0.5f;
        Assert.Equal(band, view.topBkgPanel!.sizeDelta.Y, 1);
        Assert.Equal(band, view.bottomBkgPanel!.sizeDelta.Y, 1);
        Assert.Equal(Vector3.One, view.statsPanel.localScale);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(31, 12)]
    public void The_place_sits_in_its_disc_and_the_kills_and_coin_rows_stay_clear_of_it_inside_the_panel(int rank, int kills)
    {
        view.Show(rank, kills);
        // The opening has to finish first, because rectangles measured while the panel is still
        // scaled down would say nothing about the layout.
        RunFor(2.2f);
        // Parts are looked up by name directly under the stats panel, so renaming or re-parenting
        // one there breaks this test.
        Rect At(string name) => ((RectTransform)view.statsPanel!.Find(name)!).screenRect;
        var panel = view.statsPanel!.screenRect;
        var disc = view.shine!.rectTransform!.screenRect;
        string[] inDisc = ["Place Caption", "Rank"];
        string[] clear = ["Kills Caption", "Kills", "Place Coins Caption", "Place Coins", "Kill Coins Caption", "Kill Coins", "Total Coins Caption", "Total Coins"];

        // Centred means the middle lies within the disc and less than 1 pixel to the side of the
        // disc's own middle.
        Assert.All(inDisc, n => Assert.True(disc.Contains(At(n).center) && Math.Abs(At(n).center.X - disc.center.X) < 1f, $"{n} centred in the disc"));
        Assert.All(clear, n => Assert.False(At(n).Overlaps(disc), $"{n} clear of the disc"));
        Assert.All(inDisc.Concat(clear).Append("Shine"), n => Assert.True(
            panel.xMin <= At(n).xMin && At(n).xMax <= panel.xMax && panel.yMin <= At(n).yMin && At(n).yMax <= panel.yMax, $"{n} inside the panel"));
    }

    [Theory]
    [MemberData(nameof(WindowSizes.All), MemberType = typeof(WindowSizes))]
    public void The_heading_the_stats_and_the_three_buttons_stay_on_screen_and_apart(int width, int height)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        // The ad has to be loaded before Show, or the reward button would not be offered and only
        // two buttons would be measured.
        AdsTest.CreateLoaded(Engine, AdFill.Fill, n => Frames(n));
        view.Show(0, 3);
        RunFor(3f);
        Assert.True(view.rewardButton!.gameObject.activeSelf, "a loaded rewarded ad offers double coins");
        Rect At(Transform t) => ((RectTransform)t).screenRect;
        var parts = new List<(string, Rect)>
        {
            ("Heading", At(view.winPanel!.transform)),
            ("Stats", view.statsPanel!.screenRect),
            ("Home", At(view.homeButton!.transform)),
            ("Play Again", At(view.bottomBkgPanel!.Find("Play Again")!)),
            ("Reward", At(view.rewardButton.transform)),
        };
        WindowSizes.AssertApart(parts, width, height);
    }

    /// <summary>
    /// First place with 3 kills is worth 2500 + 150 = 2650, and an earned reward doubles it to
    /// 5300. Pressing twice or combining buttons must leave the sum at one payment.
    /// </summary>
    public static TheoryData<string, int> WaysOut => new()
    {
        { "home", 2650 },
        { "home twice", 2650 },
        { "play again", 2650 },
        { "play again after home", 2650 },
        { "double coins without an ad, then home", 2650 },
        { "double coins, reward earned", 5300 },
        { "double coins, ad closed early, then home", 2650 },
    };

    [Theory, MemberData(nameof(WaysOut))]
    public void Every_way_out_pays_its_coins_one_chest_the_experience_and_the_statistics_once(string way, int coins)
    {
        view.Show(0, 3);
        switch (way)
        {
            case "home":
                view.OnGoHome();
                // Going home does not pay at once, so the money is still 0 here; the payment
                // follows within the time run after the switch.
                Assert.Equal(0, UserProfile.Get().GetMoney());
                break;
            case "home twice":
                view.OnGoHome();
                RunFor(0.2f);
                view.OnGoHome();
                break;
            case "play again":
                view.OnPlayAgainButtonClick();
                // Play again, unlike home, has paid by the time the call returns.
                Assert.Equal(coins, UserProfile.Get().GetMoney());
                break;
            case "play again after home":
                view.OnGoHome();
                RunFor(0.2f);
                view.OnPlayAgainButtonClick();
                break;
            case "double coins without an ad, then home":
                view.OnRewardX2ButtonClick();
                RunFor(0.3f);
                // No ad was loaded in this test, so the button only leaves a note and the home
                // button must go on working.
                Assert.False(view.isPaid, "the player stays on the result screen");
                Assert.Equal(GameOverView.AdUnavailable, view.adNote!.text);
                Assert.True(view.homeButton!.interactable);
                view.OnGoHome();
                break;
            case "double coins, reward earned":
                // The flag is set by hand and the closing callback called directly, which plays
                // the end of an ad without showing one.
                view.showedRewardAd = true;
                view.OnRewardedAdClosed(true);
                Assert.Equal(5300, view.rewardCoins);
                break;
            case "double coins, ad closed early, then home":
                view.showedRewardAd = true;
                view.OnRewardedAdClosed(false);
                Assert.Equal(GameOverView.AdClosedEarly, view.adNote!.text);
                // After an ad closed early the offer is withdrawn, but the single coins can still
                // be collected by going home.
                Assert.False(view.rewardButton!.gameObject.activeSelf);
                Assert.True(view.homeButton!.interactable);
                view.OnGoHome();
                break;
        }
        RunFor(0.3f);
        Assert.True(view.isPaid);
        // The values are money, chests, pending experience, games, kills, wins and deaths. Only
        // the money differs between the ways out; doubling leaves the chest, the 20 experience and
        // the statistics as they are.
        Assert.Equal(
            (coins, 1, 20, 1, 3, 1, 0),
            (UserProfile.Get().GetMoney(), UserProfile.Get().GetNumChest(), UserProfile.Get().GetNeedExp(), PlayerPrefs.GetInt("NumGames"),
                PlayerPrefs.GetInt("NumKills"), PlayerPrefs.GetInt("NumWins"), PlayerPrefs.GetInt("NumDeaths")));
        // PayHome returns false once the screen has paid, so callers can tell that nothing was
        // added.
        Assert.False(view.PayHome());
    }

    /// <summary>
    /// The rows sit on both sides of each step: 20 for rank 0, 7 for ranks 1 to 4, 4 for 5 to 29,
    /// and 2 from 30 on.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 7)]
    [InlineData(4, 7)]
    [InlineData(5, 4)]
    [InlineData(29, 4)]
    [InlineData(30, 2)]
    [InlineData(60, 2)]
    public void The_experience_award_follows_the_place(int rank, int exp) => Assert.Equal(exp, MatchRewards.Experience(rank));

    [Fact]
    public void A_loss_counts_a_death_and_the_headless_payout_pays_once()
    {
        // PayHomeOfMatch takes no view, so the screen under test is hung on a Hud as its
        // gameOverPopup for it to be found.
        new GameObject("HUD").AddComponent<Hud>().gameOverPopup = view;
        // A screen that was never shown has no result to pay, so this returns false and must not
        // use up the payment made below.
        Assert.False(GameOverView.PayHomeOfMatch());
        view.Show(12, 2);
        Assert.True(GameOverView.PayHomeOfMatch());
        Assert.False(view.PayHome());
        // Rank 12 gives 2500 - 600 = 1900, and two kills add 100. The experience of 4 is the award
        // for ranks 5 to 29.
        Assert.Equal((2000, 4, 1, 0), (UserProfile.Get().GetMoney(), UserProfile.Get().GetNeedExp(), PlayerPrefs.GetInt("NumDeaths"), PlayerPrefs.GetInt("NumWins")));
    }

    /// <summary>The human player's shot in flight when it died kills the last opponent after the screen opened.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kill_credited_after_the_screen_opened_is_shown_and_paid(bool frameBetween)
    {
        var human = new GameObject("Human").AddComponent<Player>();
        human.kills = 2;
        // The late kill can reach the screen only through this player, since Show was given the
        // count of 2.
        GlobalVariables.Instance!.currentPlayer = human;
        view.Show(2, 2);
        human.kills = 3;
        // Without a frame in between the screen has had no update, so PayHome itself must take up
        // the new count. Rank 2 gives 2400, and three kills make it 2550.
        if (frameBetween)
        {
            Frames(1);
            Assert.Equal(("3 players", "150", "2550"), (view.numKillsText!.text, view.killsCoinsText!.text, view.totalCoinsText!.text));
        }
        Assert.True(view.PayHome());
        Assert.Equal((2550, 3), (UserProfile.Get().GetMoney(), PlayerPrefs.GetInt("NumKills")));
    }

    /// <summary>Closing the window or a stop signal ends the engine: a screen that has not paid pays the home path's coins.</summary>
    [Theory]
    [InlineData("shown", 2650, 1)]
    [InlineData("never shown", 0, 0)]
    [InlineData("paid by home", 2650, 1)]
    public void Quitting_pays_a_result_screen_that_has_not_paid(string state, int coins, int games)
    {
        if (state != "never shown") view.Show(0, 3);
        if (state == "paid by home") Assert.True(view.PayHome());

        // The end of the engine has to trigger the payment by itself, as no button is pressed in
        // the "shown" case.
        Engine.Shutdown();

        // Read from this engine's own Prefs after its shutdown. The count of 1 in "paid by home"
        // shows that quitting does not pay a second time.
        Assert.Equal((coins, games), (Engine.Prefs.GetInt("Money"), Engine.Prefs.GetInt("NumGames")));
    }
}
