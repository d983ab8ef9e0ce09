/*
 * Checks that engines keep their state apart, both on separate threads and when two exist on one
 * thread. Objects, time, random draws and EngineLocal values are reached through whichever engine
 * is bound to the thread, so creating, disposing or binding an engine decides what the static
 * calls see.
 */
namespace Kettlewick.Engine.Tests.Core;

public class EngineIsolationTests
{
    private static (int[] draws, int objects, int frames) RunWorld(int seed)
    {
        using var engine = EngineInstance.Create(seed);
        engine.Log.WriteToConsole = false;
        for (int i = 0; i < 50; i++) new GameObject("o" + i).AddComponent<StepCounter>();
        var draws = new int[100];
        for (int i = 0; i < draws.Length; i++)
        {
            engine.Tick(0.02f);
            draws[i] = Random.Range(0, 1_000_000);
        }
        // The counts are read before the using declaration disposes the engine.
        return (draws, engine.ObjectCount, Time.frameCount);
    }

    [Fact]
    public void Two_engines_on_two_threads_do_not_touch_each_other()
    {
        (int[] draws, int objects, int frames) a = default, b = default;
        var ta = new Thread(() => a = RunWorld(11));
        var tb = new Thread(() => b = RunWorld(11));
        ta.Start();
        tb.Start();
        ta.Join();
        tb.Join();
        // Both worlds share a seed, so equal draws mean neither thread took numbers from the
        // other's sequence. The later run alone must match as well.
        Assert.Equal(a.draws, b.draws);
        Assert.Equal(50, a.objects);
        Assert.Equal(50, b.objects);
        Assert.Equal(100, a.frames);
        Assert.Equal(RunWorld(11).draws, a.draws);
    }
}

public class EngineLocalTests
{
    private static readonly EngineLocal<GameObject> Held = new();
    private static readonly EngineLocal<List<int>> Made = new(static () => new List<int>());

    [Fact]
    public void Each_engine_keeps_its_own_value_and_a_destroyed_object_reads_as_none()
    {
        using var a = EngineInstance.Create(1);
        var inA = new GameObject("a");
        Held.Value = inA;
        Made.Required.Add(1);
        using (var b = EngineInstance.Create(2))
        {
            Assert.Null(Held.Value);
            Assert.Empty(Made.Required);
            Held.Value = new GameObject("b");
        }
        // Disposing b does not bring a back; until Bind is called the thread reads no value.
        Assert.Null(Held.Value);
        a.Bind();
        Assert.Same(inA, Held.Value);
        Assert.Equal([1], Made.Required);
        EngineObject.DestroyImmediate(inA);
        Assert.Null(Held.Live);
    }
}
