namespace Kettlewick;

/// <summary>
/// The ads front end, persistent. Until the ads providers are built it has none: every full-screen ad
/// answers that it cannot be shown, so callers go on without it.
/// </summary>
public class AdsManager : Behaviour
{
    public GameObject? waitingView;

    public static AdsManager? instance => InstanceSlot<AdsManager>.Get();

    public static AdsManager? Get() => instance;

    protected override void Awake()
    {
        InstanceSlot<AdsManager>.Set(this);
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy() => InstanceSlot<AdsManager>.Clear(this);

    /// <summary>True when an interstitial is being shown; only then does <paramref name="callback"/> follow.</summary>
    public bool ShowInterstitialAds(Action<bool>? callback) => false;

    /// <summary>True when a rewarded ad is being shown; only then does <paramref name="callback"/> follow.</summary>
    public bool ShowRewardedAds(Action<bool>? callback) => false;

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }
}
