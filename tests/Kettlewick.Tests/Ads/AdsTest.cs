namespace Kettlewick.Tests;

/// <summary>The ads object as the game makes it, over the engine's ads stand-in, whose events come on its own thread.</summary>
[Collection(GameCollection.Name)]
public abstract class AdsTest : GameTest
{
    protected static readonly AdsSettings TestUnits = new()
    {
        applicationId = "ca-app-pub-3940256099942544~3347511713",
        bannerId = "ca-app-pub-3940256099942544/6300978111",
        interstitialId = "ca-app-pub-3940256099942544/1033173712",
        rewardedId = "ca-app-pub-3940256099942544/5224354917",
    };

    protected AdsManager Ads = null!;
    protected readonly List<(bool Outcome, int Thread)> Outcomes = new();
    protected readonly int MainThread = Environment.CurrentManagedThreadId;

    protected HouseAds House => HouseAds.Current;

    /// <summary>Makes the ads object with the stand-in answering as <paramref name="fill"/>, and waits until both
    /// full-screen providers have had their first load answered.</summary>
    protected void Start(AdFill fill = AdFill.Fill)
    {
        while (ExecuteOnMainThread.RunOnMainThread.TryDequeue(out _)) { }
        House.fill = fill;
        Ads = AdsSetup.Create(TestUnits);
        Until(() => Count("ad loaded with response") + Count("failed to load an ad") == 2);
    }

    protected void Record(bool outcome) => Outcomes.Add((outcome, Environment.CurrentManagedThreadId));

    /// <summary>Runs frames (the ads thread works meanwhile) until the condition holds; fails after two seconds.</summary>
    protected void Until(Func<bool> condition)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.ElapsedMilliseconds < 2000, "timed out waiting for the ads thread");
            Thread.Sleep(1);
            Frames(1);
        }
    }

    protected int Count(string fragment) => Engine.Log.Entries.Count(e => e.Message.Contains(fragment, StringComparison.Ordinal));

    protected string[] AdLines() => Engine.Log.Entries.Select(e => e.Message).Where(m => m.Contains("ad", StringComparison.OrdinalIgnoreCase)).ToArray();
}
