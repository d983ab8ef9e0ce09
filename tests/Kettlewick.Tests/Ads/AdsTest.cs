using Kettlewick.Ads;
using Kettlewick.Engine.Ads;
using Kettlewick.Tests.Core;
using Kettlewick.Core;

namespace Kettlewick.Tests.Ads;

/// <summary>The ads object as the game makes it, over the engine's ads stand-in, whose events come on its own thread.</summary>
public abstract class AdsTest : GameTest
{
    public static readonly AdsSettings TestUnits = new()
    {
        applicationId = "ca-app-pub-3940256099942544~3347511713",
        bannerId = "ca-app-pub-3940256099942544/6300978111",
        interstitialId = "ca-app-pub-3940256099942544/1033173712",
        rewardedId = "ca-app-pub-3940256099942544/5224354917",
    };

    /// <summary>The ads object over the stand-in answering as <paramref name="fill"/>, once both full-screen providers
    /// have had their first load answered (the stand-in answers on its own thread).</summary>
    public static AdsManager CreateLoaded(EngineInstance engine, AdFill fill, Action<int> frames)
    {
        while (ExecuteOnMainThread.RunOnMainThread.TryDequeue(out _)) { }
        HouseAds.Current.fill = fill;
        var ads = AdsSetup.Create(TestUnits);
        WaitFor(() => engine.Log.Entries.Count(e => e.Message.Contains("ad loaded with response") || e.Message.Contains("failed to load an ad")) == 2, frames);
        return ads;
    }

    /// <summary>Runs frames (the ads thread works meanwhile) until the condition holds; fails after two seconds.</summary>
    public static void WaitFor(Func<bool> condition, Action<int> frames)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.ElapsedMilliseconds < 2000, "timed out waiting for the ads thread");
            Thread.Sleep(1);
            frames(1);
        }
    }

    protected AdsManager Ads = null!;
    protected readonly List<(bool Outcome, int Thread)> Outcomes = new();
    protected readonly int MainThread = Environment.CurrentManagedThreadId;

    protected HouseAds House => HouseAds.Current;

    protected void Start(AdFill fill = AdFill.Fill) => Ads = CreateLoaded(Engine, fill, n => Frames(n));

    protected void Record(bool outcome) => Outcomes.Add((outcome, Environment.CurrentManagedThreadId));

    protected void Until(Func<bool> condition) => WaitFor(condition, n => Frames(n));

    protected int Count(string fragment) => Engine.Log.Entries.Count(e => e.Message.Contains(fragment, StringComparison.Ordinal));

}
