/*
 * Times the engine tick while a fixed set of tweens runs. Setup starts four tweens on each of 250
 * image and text pairs, and FrameTick only advances time.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.Rendering;
using Kettlewick.Engine.Tweening;
using Kettlewick.Engine.UI;

namespace Kettlewick.Bench;

/// <summary>One frame tick with 1,000 running tweens (positions, scales, colours, counting texts) and nothing else.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class TweenBenchmark
{
    private EngineInstance engine = null!;

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(1);
        engine.Log.WriteToConsole = false;
        for (int i = 0; i < 250; i++)
        {
            var image = UiFactory.CreateUiObject("Image").AddComponent<Image>();
            var text = UiFactory.CreateUiObject("Coins").AddComponent<Text>();
            // A duration of 1e6 seconds against ticks of 0.001 means about a billion ticks to the
            // end, so no tween finishes and the load stays at 1,000.
            image.transform.TweenPosition(new Vector3(i, 0, 0), 1e6f).SetEase(Ease.OutBack);
            image.transform.TweenScale(Vector3.One * 2, 1e6f).SetEase(Ease.InSine);
            image.TweenColor(Color.red, 1e6f);
            text.TweenNumber(0, 1e6f, 1e6f);
        }
        // One tick before measuring keeps first-tick work out of the result.
        engine.Tick(0.001f);
    }

    [Benchmark]
    public void FrameTick() => engine.Tick(0.001f);

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();
}
