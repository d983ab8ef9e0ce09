namespace Kettlewick.Engine.Ads;

/// <summary>The engine's ads stand-in: serves house ads, keeps what is on screen and the reward timer (on the
/// engine's unscaled clock), and raises every load result and ad event on the ads worker thread.
/// <see cref="fill"/> chooses how requests are answered.</summary>
public sealed class HouseAds : IFrameSystem, IDisposable
{
    [ThreadStatic] static HouseAds? ofThisAdsThread;

    readonly EngineInstance engine;
    readonly Lock gate = new();
    readonly AdsWorker worker;
    int responses;
    BannerView? banner;
    FullScreenAd? showing;
    Action<Reward>? onReward;
    double shownFor;
    bool rewardGranted;
    volatile bool initialized;

    HouseAds(EngineInstance engine)
    {
        this.engine = engine;
        worker = new AdsWorker(() =>
        {
            engine.Bind();
            ofThisAdsThread = this;
        });
        overlay = new AdsOverlay(this, engine.Input);
        RenderWorld.Of(engine).AddOverlay(new AdsScreenOverlay(overlay));
    }

    int IFrameSystem.frameOrder => -100;

    /// <summary>An ad on screen takes the pointer before the UI; a press on it is its click.</summary>
    void IFrameSystem.EarlyFrame()
    {
        var input = engine.Input;
        var point = input.mousePosition;
        if (!overlay.panelVisible && !(overlay.bannerVisible && overlay.bannerRect.Contains(point))) return;
        input.pointerBlocked = true;
        if (input.GetMouseButtonDown(0)) overlay.Click(point);
    }

    /// <summary>The stand-in of the engine bound to this thread (the ads thread is bound to its engine too).</summary>
    public static HouseAds Current
    {
        get
        {
            if (ofThisAdsThread != null) return ofThisAdsThread;
            var engine = EngineInstance.Current;
            return engine.GetOrAddSystem(static e => new HouseAds(e));
        }
    }

    public AdFill fill { get; set; } = AdFill.Fill;

    /// <summary>Seconds a rewarded ad must stay on screen before it grants its reward.</summary>
    public float rewardSeconds { get; set; } = 5f;

    public string rewardType { get; set; } = "coins";

    public double rewardAmount { get; set; } = 1;

    public bool isInitialized => initialized;

    public RequestConfiguration requestConfiguration { get; private set; } = RequestConfiguration.Default;

    public bool appPauseOnBackground { get; internal set; }

    /// <summary>What the renderer draws, and where pointer clicks on ads go.</summary>
    public AdsOverlay overlay { get; }

    internal void Initialize(Action<InitializationStatus>? onComplete)
    {
        initialized = true;
        if (onComplete != null) worker.Post(() => onComplete(new InitializationStatus()));
    }

    internal void SetRequestConfiguration(RequestConfiguration? configuration)
    {
        if (configuration == null) { Debug.LogError("Ads: the request configuration is missing; keeping the current one."); return; }
        requestConfiguration = configuration;
    }

    internal void Load<T>(string? adUnitId, Action<T?, LoadAdError?>? callback, Func<HouseAds, ResponseInfo, T> make)
        where T : FullScreenAd
    {
        if (callback == null) { Debug.LogError("Ads: a load without a callback is ignored."); return; }
        var info = NextResponse();
        var error = CheckLoad(adUnitId, info);
        if (error != null) { worker.Post(() => callback(null, error)); return; }
        var ad = make(this, info);
        worker.Post(() => callback(ad, null));
    }

    internal void LoadBanner(BannerView view)
    {
        var info = NextResponse();
        var error = view.destroyed
            ? new LoadAdError(LoadAdError.InvalidRequest, "The banner view was destroyed.", info)
            : CheckLoad(view.adUnitId, info);
        if (error != null) { worker.Post(() => view.RaiseLoadFailed(error)); return; }
        lock (gate)
        {
            view.responseInfo = info;
            banner = view;
        }
        worker.Post(view.RaiseLoaded);
    }

    internal void DestroyBanner(BannerView view)
    {
        lock (gate)
        {
            view.destroyed = true;
            if (banner == view) banner = null;
        }
    }

    internal bool CanShow(FullScreenAd ad)
    {
        lock (gate) return ad.state == AdState.Loaded;
    }

    internal void Show(FullScreenAd ad, Action<Reward>? rewardCallback)
    {
        string? failure;
        lock (gate)
        {
            failure = ad.state != AdState.Loaded ? "The ad has already been shown or was destroyed."
                : showing != null ? "Another full-screen ad is showing."
                : fill == AdFill.FailToOpen ? "The ad failed to open full screen."
                : null;
            if (failure == null)
            {
                ad.state = AdState.Showing;
                showing = ad;
                onReward = rewardCallback;
                shownFor = 0;
                rewardGranted = false;
            }
            else if (ad.state == AdState.Loaded) ad.state = AdState.Done;
        }
        if (failure != null)
        {
            var error = new AdError(LoadAdError.InternalError, failure);
            worker.Post(() => ad.RaiseFailed(error));
            return;
        }
        worker.Post(() =>
        {
            ad.RaiseOpened();
            ad.RaiseImpression();
            ad.RaisePaid(new AdValue());
        });
    }

    internal void Destroy(FullScreenAd ad)
    {
        bool wasShowing;
        lock (gate)
        {
            wasShowing = showing == ad;
            ad.state = AdState.Done;
        }
        if (wasShowing) Close();
    }

    /// <summary>Closes the full-screen ad on screen, as its close button does. A rewarded ad closed before
    /// <see cref="rewardSeconds"/> grants nothing.</summary>
    public void Close()
    {
        FullScreenAd? closed;
        lock (gate)
        {
            closed = showing;
            if (closed == null) return;
            closed.state = AdState.Done;
            showing = null;
            onReward = null;
        }
        worker.Post(closed.RaiseClosed);
    }

    /// <summary>A click on the full-screen ad outside its close button.</summary>
    internal void ClickPanel()
    {
        FullScreenAd? clicked;
        lock (gate) clicked = showing;
        if (clicked != null) worker.Post(clicked.RaiseClicked);
    }

    void IFrameSystem.LateFrame(float deltaTime) => Advance(engine.Clock.unscaledDeltaTime);

    /// <summary>Advances the reward timer by a frame of unscaled time.</summary>
    void Advance(float unscaledDeltaTime)
    {
        Action<Reward>? callback;
        Reward reward;
        lock (gate)
        {
            if (showing is not RewardedAd || rewardGranted) return;
            shownFor += unscaledDeltaTime;
            if (shownFor < rewardSeconds) return;
            rewardGranted = true;
            callback = onReward;
            reward = new Reward { Type = rewardType, Amount = rewardAmount };
        }
        if (callback != null) Grant(callback, reward);
    }

    // Its own method, so that the closure is made only when a reward is granted, never in a plain frame.
    void Grant(Action<Reward> callback, Reward reward) => worker.Post(() => callback(reward));

    internal BannerView? shownBanner
    {
        get { lock (gate) return banner; }
    }

    /// <summary>The full-screen ad on screen, whether it is rewarded, the seconds left to its reward and whether it was granted.</summary>
    internal bool TryGetPanel(out bool rewarded, out float secondsLeft, out bool granted)
    {
        lock (gate)
        {
            rewarded = showing is RewardedAd;
            secondsLeft = rewarded ? (float)Math.Max(0.0, rewardSeconds - shownFor) : 0f;
            granted = rewardGranted;
            return showing != null;
        }
    }

    /// <summary>Ends the ads thread once what is queued has run.</summary>
    public void Dispose() => worker.Dispose();

    ResponseInfo NextResponse() => new($"house-{Interlocked.Increment(ref responses)}");

    LoadAdError? CheckLoad(string? adUnitId, ResponseInfo info)
    {
        if (!isInitialized)
        {
            const string message = "The ads SDK is not initialised: call MobileAds.Initialize first.";
            Debug.LogError("Ads: " + message);
            return new LoadAdError(LoadAdError.InternalError, message, info);
        }
        if (!AdUnitId.IsWellFormed(adUnitId))
        {
            var message = $"Invalid ad unit identifier \"{adUnitId}\": expected {AdUnitId.Form}.";
            Debug.LogError("Ads: " + message);
            return new LoadAdError(LoadAdError.InvalidRequest, message, info);
        }
        return fill switch
        {
            AdFill.Offline => new LoadAdError(LoadAdError.NetworkError, "Network error: no connection.", info),
            AdFill.NoFill => new LoadAdError(LoadAdError.NoFill, "No fill.", info),
            _ => null,
        };
    }
}
