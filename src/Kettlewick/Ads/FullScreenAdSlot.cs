using Kettlewick.Engine.Ads;

namespace Kettlewick.Ads;

/// <summary>
/// The load-and-show sequence the SDK's full-screen providers share: one kept ad, destroyed and replaced by each
/// load; a failed load is logged and leaves the slot empty; an ad is handed out for showing only while it can be
/// shown. The SDK loads on a thread of its own, so the kept ad sits under <see cref="Gate"/>, which the provider
/// also takes for the fields it shares with that thread.
/// </summary>
internal sealed class FullScreenAdSlot<TAd>(
    Action<string, AdRequest, Action<TAd?, LoadAdError?>> load, string loading, string loadFailed, string loaded)
    where TAd : FullScreenAd
{
    private TAd? ad;

    public Lock Gate { get; } = new();

    public TAd? Ad
    {
        get
        {
            lock (Gate) return ad;
        }
    }

    /// <summary>Forgets and destroys the kept ad, then loads the next; <paramref name="watch"/> subscribes to a loaded ad's events before it is kept.</summary>
    public void Load(string adUnitId, Action<TAd> watch)
    {
        Take()?.Destroy();
        Debug.Log(loading);
        load(adUnitId, new AdRequest(), (loadedAd, error) => Keep(loadedAd, error, watch));
    }

    /// <summary>The kept ad when it can be shown now, else none.</summary>
    public TAd? Showable()
    {
        var kept = Ad;
        return kept != null && kept.CanShowAd() ? kept : null;
    }

    /// <summary>Forgets and destroys the kept ad.</summary>
    public void Destroy() => Take()?.Destroy();

    private void Keep(TAd? loadedAd, LoadAdError? error, Action<TAd> watch)
    {
        if (error != null || loadedAd == null)
        {
            Debug.LogError(loadFailed + error);
            return;
        }
        Debug.Log(loaded + loadedAd.GetResponseInfo());
        watch(loadedAd);
        lock (Gate) ad = loadedAd;
    }

    private TAd? Take()
    {
        lock (Gate)
        {
            var kept = ad;
            ad = null;
            return kept;
        }
    }
}
