using System.Globalization;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;
using Kettlewick.SceneLoading;
using Kettlewick.Ads;
using Kettlewick.Bots;
using Kettlewick.Core.Match;
using Kettlewick.Engine.Tweening;
using Kettlewick.Profile;
using Kettlewick.Scenes;
using Kettlewick.Core;
using Kettlewick.Spectating;

namespace Kettlewick.Results;

/// <summary>
/// The result screen: animates in over the match, shows win or loss, place, kills and coins, and leaves by
/// home (an interstitial on the first press), play again, or double coins (a rewarded ad). Whichever way
/// out is taken pays the coins, one chest, the experience award and the statistics once, as one change.
/// </summary>
public class GameOverView : Behaviour, IGameOverScreen
{
    public const float BlackAlpha = 87f / 255f;
    public const float AdRetryDelay = 0.1f;
    public const float MinBand = 130f;
    public const float BandSeconds = 0.4f;
    public const float AdCheckSeconds = 0.25f;
    public const string AdUnavailable = "No ad could be shown: the coins stay as they are.";
    public const string AdClosedEarly = "The ad was closed before its end: no double coins.";
    public const float ButtonStep = 250f;

    public Text? numKillsText;
    public Text? rankText;
    public Text? rankCoinsText;
    public Text? killsCoinsText;
    public Text? totalCoinsText;
    public Text? levelText;
    public RectTransform? topBkgPanel;
    public RectTransform? bottomBkgPanel;
    public RectTransform? statsPanel;
    public Image? backgroundBlack;
    public Image? shine;
    public Color winColor = new(1f, 0.82f, 0.3f, 0.9f);
    public GameObject? winPanel;
    public GameObject? losePanel;
    public Button? rewardButton;
    public Button? homeButton;
    /// <summary>Says why the coins were not doubled.</summary>
    public Text? adNote;
    public Button? watchButton;
    public Spectator? spectator;
    public LoadingView? loadingView;
    public bool showedRewardAd;
    public int coinsPerKill = 50;
    public int coinsPerRank = 50;
    public int rewardCoins;

    private int rank;
    private int kills;
    private int coinFactor = 1;
    private bool paid;
    private bool shown;
    private bool countingUp;
    private float adCheck;

    public bool isPaid => paid;

    public bool isShown => shown;

    public void Show(int rank, int kills)
    {
        this.rank = rank;
        this.kills = kills;
        shown = true;
        AdsManager.Get()?.HideBanner();
        gameObject.SetActive(true);
        Sfx.PlaySfx("Win", null);

        bool win = rank <= 0;
        winPanel?.SetActive(win);
        losePanel?.SetActive(!win);
        if (win && shine != null) shine.color = winColor;
        watchButton?.gameObject.SetActive(!win && spectator != null);
        SpreadButtons();

        SetText(rankText, (rank + 1).ToString(CultureInfo.InvariantCulture));
        SetText(levelText, LevelCaption(BotDifficulty.Played(GlobalVariables.Instance)));
        ShowFigures();
        adCheck = 0f;
        OfferDoubleCoins();
        AnimateIn();
    }

    /// <summary>Kills, coins for place and kills, and the total (doubled once the rewarded ad has paid).</summary>
    private void ShowFigures()
    {
        int placeCoins = MatchRewards.PlaceCoins(rank, coinsPerRank);
        int killCoins = MatchRewards.KillCoins(kills, coinsPerKill);
        rewardCoins = MatchRewards.Mul((int)Math.Min((long)placeCoins + killCoins, int.MaxValue), coinFactor);
        SetText(numKillsText, string.Format(CultureInfo.InvariantCulture, "{0} players", kills));
        if (!countingUp) SetText(totalCoinsText, rewardCoins.ToString(CultureInfo.InvariantCulture));
        SetText(killsCoinsText, killCoins.ToString(CultureInfo.InvariantCulture));
        SetText(rankCoinsText, placeCoins.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// A shot already flying when the human player died may still kill: the kill is credited to the player
    /// after the screen opened, so the screen takes it up until it pays.
    /// </summary>
    private void TakeLateKills()
    {
        var human = GlobalVariables.Instance?.currentPlayer;
        if (paid || !shown || human == null || human.kills <= kills) return;
        kills = human.kills;
        ShowFigures();
    }

    /// <summary>How the result screen names the bots' level: "Bots: hard".</summary>
    public static string LevelCaption(string level) => "Bots: " + level;

    public void Hide()
    {
    }

    protected override void Update()
    {
        TakeLateKills();
        if (Input.GetKeyDown(KeyCode.Return) && homeButton != null && homeButton.interactable) OnGoHome();
        OfferDoubleCoins();
    }

    /// <summary>The double-coins button shows only while a rewarded ad is ready, until one has been tried.</summary>
    private void OfferDoubleCoins()
    {
        if (rewardButton == null || showedRewardAd || paid) return;
        adCheck -= Time.unscaledDeltaTime;
        if (adCheck > 0f) return;
        adCheck = AdCheckSeconds;
        bool ready = AdsManager.Get()?.rewardedAdReady == true;
        if (rewardButton.gameObject.activeSelf == ready) return;
        rewardButton.gameObject.SetActive(ready);
        SpreadButtons();
    }

    /// <summary>Watch: the match goes on under the spectator's camera until a key brings this screen back; it pays nothing.</summary>
    public void OnWatchButtonClick()
    {
        if (!paid) spectator?.Begin();
    }

    public void OnRewardX2ButtonClick()
    {
        if (paid) return;
        SetButtons(false);
        showedRewardAd = true;
        var ads = AdsManager.Get();
        if (ads == null || !ads.ShowRewardedAds(OnRewardedAdClosed)) NoDoubleCoins(AdUnavailable);
    }

    // The player stays on the screen, told why, with Home and Play again.
    private void NoDoubleCoins(string why)
    {
        if (rewardButton != null) rewardButton.gameObject.SetActive(false);
        SpreadButtons();
        if (homeButton != null) homeButton.interactable = true;
        SetText(adNote, why);
        adNote?.gameObject.SetActive(true);
    }

    public void OnGoHome()
    {
        if (paid) return;
        SetButtons(false);
        if (showedRewardAd)
        {
            if (!countingUp) loadingView?.Show();
            PayHome();
            SceneLoader.SwitchTo(GameScenes.Menu);
            return;
        }
        showedRewardAd = true;
        var ads = AdsManager.Get();
        if (ads == null || !ads.ShowInterstitialAds(_ => ExecuteOnMainThread.RunOnMainThread.Enqueue(OnGoHome)))
            Invoke(nameof(OnGoHome), AdRetryDelay);
    }

    public void OnPlayAgainButtonClick()
    {
        if (paid) return;
        SetButtons(false);
        loadingView?.Show();
        if (shown) Pay();
        var loader = MyLoadScene.Get();
        if (loader != null) loader.NotMySceneLoader(MatchScene.Name);
        else SceneManager.LoadScene(MatchScene.Name, LoadSceneMode.Single);
    }

    /// <summary>The rewarded ad's end, on the main thread: doubles the coins and goes home when the reward was earned, else says so and stays.</summary>
    public void OnRewardedAdClosed(bool rewardEarned)
    {
        if (rewardButton != null) rewardButton.gameObject.SetActive(false);
        if (homeButton != null) homeButton.interactable = true;
        if (!rewardEarned)
        {
            NoDoubleCoins(AdClosedEarly);
            return;
        }
        Invoke(nameof(OnGoHome), AdRetryDelay);
        int from = rewardCoins;
        coinFactor = 2;
        // The loading screen waits for the count-up, so the player sees the coins double before leaving.
        countingUp = totalCoinsText != null;
        ShowFigures();
        totalCoinsText?.TweenNumber(from, rewardCoins, 0.5f).SetDelay(0.15f).OnComplete(() =>
        {
            countingUp = false;
            SetText(totalCoinsText, rewardCoins.ToString(CultureInfo.InvariantCulture));
            if (paid) loadingView?.Show();
        });
    }

    /// <summary>
    /// The paying step of the home path without the scene switch, for runs without a window (a batch of
    /// headless matches pays each one through it). False when the screen was never shown or has paid already.
    /// </summary>
    public bool PayHome()
    {
        if (paid || !shown) return false;
        Pay();
        return true;
    }

    /// <summary>
    /// The window closing or the process asked to stop while the screen has not paid: the home path's payment
    /// (no ad, no doubling that was not earned), so the match's reward is never lost.
    /// </summary>
    protected override void OnApplicationQuit() => PayHome();

    /// <summary>Pays the home path of the loaded match's result screen, if the match has ended and it has not paid yet.</summary>
    public static bool PayHomeOfMatch() => GlobalVariables.Instance?.hud?.gameOverPopup is GameOverView view && view.PayHome();

    // One way out pays once: a second press (play again stays enabled) finds it paid and does nothing.
    private void Pay()
    {
        TakeLateKills();
        paid = true;
        UserProfile.Get().Pay(new MatchPayout(rewardCoins, 1, MatchRewards.Experience(rank), kills, rank <= 0));
        GlobalVariables.Instance?.DestroyGame();
    }

    private void SetButtons(bool on)
    {
        if (rewardButton != null) rewardButton.interactable = on;
        if (homeButton != null) homeButton.interactable = on;
        if (watchButton != null) watchButton.interactable = on;
    }

    // The shown buttons of the bottom band side by side, centred.
    private void SpreadButtons()
    {
        if (bottomBkgPanel == null) return;
        int shown = 0;
        for (int i = 0; i < bottomBkgPanel.childCount; i++)
            if (bottomBkgPanel.GetChild(i).gameObject.activeSelf) shown++;
        int k = 0;
        for (int i = 0; i < bottomBkgPanel.childCount; i++)
        {
            if (bottomBkgPanel.GetChild(i) is not RectTransform button || !button.gameObject.activeSelf) continue;
            button.anchoredPosition = new Vector2((k++ - (shown - 1) * 0.5f) * ButtonStep, button.anchoredPosition.Y);
        }
    }

    private void AnimateIn()
    {
        float height = (transform as RectTransform)?.rect.height ?? 720f;
        float panel = statsPanel != null ? statsPanel.sizeDelta.Y : 0f;
        float x = (height - panel) * 0.5f;
        float band = MathF.Max(x, MinBand);
        float scale = MathF.Min(1f, 2f * x / MinBand);

        if (backgroundBlack != null) backgroundBlack.color = new Color(0f, 0f, 0f, 0f);
        SetHeight(topBkgPanel, 0f);
        SetHeight(bottomBkgPanel, 0f);
        if (statsPanel != null) statsPanel.localScale = new Vector3(1f, 0f, 1f);
        backgroundBlack?.TweenColor(new Color(0f, 0f, 0f, BlackAlpha), 1f).OnComplete(() =>
        {
            GrowBand(topBkgPanel, band);
            GrowBand(bottomBkgPanel, band);
            statsPanel?.TweenScale(new Vector3(scale), BandSeconds).SetDelay(0.5f).SetEase(Ease.OutBack);
        });
    }

    private static void GrowBand(RectTransform? band, float height)
    {
        if (band != null) band.TweenSize(new Vector2(band.sizeDelta.X, height), BandSeconds).SetEase(Ease.OutBack);
    }

    private static void SetHeight(RectTransform? rt, float height)
    {
        if (rt != null) rt.sizeDelta = new Vector2(rt.sizeDelta.X, height);
    }

    private static void SetText(Text? label, string value)
    {
        if (label != null) label.text = value;
    }
}
