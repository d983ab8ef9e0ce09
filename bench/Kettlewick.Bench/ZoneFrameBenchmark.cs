using Kettlewick.Content;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Engine.Core;
using Kettlewick.Zones.Building;

namespace Kettlewick.Bench;

/// <summary>
/// One frame tick of a match's zones as the factory builds them: the safe zone easing its white circle and
/// collapsing its red one, the circle sequence shrinking, the bands and the outside tint following them, and
/// the time and countdown texts. The zones run through their cycles as the frames go by.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class ZoneFrameBenchmark
{
    private EngineInstance engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(seed: 5);
        engine.Log.WriteToConsole = false;
        ZoneFactory.Create(null, GameContent.Zone);
        // Into the first collapse, with the sequence shrinking too.
        for (int i = 0; i < 1600; i++) engine.Tick(0.02f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame() => engine.Tick(1f / 60f);
}
