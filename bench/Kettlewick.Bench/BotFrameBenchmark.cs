using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;

namespace Kettlewick.Bench;

/// <summary>
/// One frame of the real match scene a minute in, with every one of the 31 bots acting (start delays cleared),
/// the zombies and all the loot; every combatant is made unkillable so the frames stay mid-match however long
/// the benchmark runs. The cleanup prints the bots' own share of a frame from the frame profiler.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BotFrameBenchmark
{
    private const float Frame = 0.02f;
    private EngineInstance engine = null!;
    private double botsMsBefore;
    private int framesBefore;

    [GlobalSetup]
    public void Setup()
    {
        ContentLooks.Current = new DrawnLooks();
        GameContent.Use(CatalogLoader.LoadDefault());
        engine = EngineInstance.Create(17);
        engine.Log.WriteToConsole = false;
        GameScenes.Register();
        SceneManager.LoadScene(MatchScene.BuildIndex);
        for (int i = 0; i < 5; i++) engine.Tick(Frame);
        foreach (var bot in EngineObject.FindObjectsOfType<Bot>()) bot.dellayStart = 0f;
        foreach (var player in EngineObject.FindObjectsOfType<Player>())
            if (player.health != null) player.health.CurrentHitPoint = player.health.MaxHitPoint = 1e9f;
        for (int i = 0; i < 3000; i++) engine.Tick(Frame);
        framesBefore = engine.Profiler.FramesMeasured;
        botsMsBefore = engine.Profiler.MeanMs(FramePhase.Bots) * framesBefore;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var profiler = engine.Profiler;
        int frames = profiler.FramesMeasured - framesBefore;
        double bots = profiler.MeanMs(FramePhase.Bots) * profiler.FramesMeasured - botsMsBefore;
        Console.WriteLine($"// Bots' thinking: {bots / Math.Max(frames, 1) * 1000.0:F1} us per frame over {frames} frames");
        engine.Dispose();
        ContentLooks.Current = null;
    }

    [Benchmark]
    public void MatchFrameWithAllBotsActing() => engine.Tick(Frame);
}
