using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.SceneGraph;

namespace Kettlewick.Bench;

/// <summary>One frame tick of 10,000 behaviours that each override Update.</summary>
[MemoryDiagnoser]
public class UpdateDispatchBenchmark
{
    private sealed class Counter : Behaviour
    {
        public int Count;

        protected override void Update() => Count++;
    }

    private EngineInstance engine = null!;

    [Params(10_000)]
    public int Behaviours;

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(1);
        engine.Log.WriteToConsole = false;
        for (int i = 0; i < Behaviours; i++) new GameObject("b").AddComponent<Counter>();
        engine.Tick(0f);
        engine.Bind();
    }

    /// <summary>A frame shorter than the physics step, so only the frame tick runs.</summary>
    [Benchmark]
    public void FrameTick()
    {
        engine.Tick(0.001f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();
}
