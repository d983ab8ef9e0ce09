using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.Diagnostics;
using Kettlewick.Bots;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.SceneGraph;
using Kettlewick.Scenes;

namespace Kettlewick.Bench;

/// <summary>
/// One frame of the real match scene a minute in, with every one of the 31 bots acting (start delays cleared),
/// the zombies and all the loot; every combatant is made unkillable so the frames stay mid-match however long
/// the benchmark runs. The cleanup prints the bots' own share of a frame, and the phases around it, from the frame profiler.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class BotFrameBenchmark
{
    private const float Frame = 0.02f;
    private EngineInstance engine = null!;
    private static readonly FramePhase[] Reported = [FramePhase.Bots, FramePhase.Update, FramePhase.FixedUpdate, FramePhase.Physics];
    private readonly double[] msBefore = new double[Reported.Length];
    private int framesBefore;

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(17);
        engine.Log.WriteToConsole = false;
        ContentLooks.Current = new DrawnLooks();
        GameContent.Use(CatalogLoader.LoadDefault());
        GameScenes.Register();
        SceneManager.LoadScene(MatchScene.BuildIndex);
        for (int i = 0; i < 5; i++) engine.Tick(Frame);
        foreach (var bot in EngineObject.FindObjectsOfType<Bot>()) bot.dellayStart = 0f;
        foreach (var player in EngineObject.FindObjectsOfType<Player>())
            if (player.health != null) player.health.CurrentHitPoint = player.health.MaxHitPoint = 1e9f;
        for (int i = 0; i < 3000; i++) engine.Tick(Frame);
        framesBefore = engine.Profiler.FramesMeasured;
        for (int i = 0; i < Reported.Length; i++) msBefore[i] = engine.Profiler.MeanMs(Reported[i]) * framesBefore;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        var profiler = engine.Profiler;
        int frames = profiler.FramesMeasured - framesBefore;
        var line = new System.Text.StringBuilder($"// Per frame over {frames} frames:");
        for (int i = 0; i < Reported.Length; i++)
        {
            double ms = profiler.MeanMs(Reported[i]) * profiler.FramesMeasured - msBefore[i];
            line.Append($" {Reported[i]} {ms / Math.Max(frames, 1) * 1000.0:F1} us");
        }
        Console.WriteLine(line);
        engine.Dispose();
    }

    [Benchmark]
    public void MatchFrameWithAllBotsActing() => engine.Tick(Frame);
}
