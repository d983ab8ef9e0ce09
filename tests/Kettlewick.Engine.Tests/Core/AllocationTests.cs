/*
 * Measures the bytes the current thread allocates while 500 active behaviours run through the
 * frame loop, and expects none. Busy reads the clock and its transform in the callbacks, so those
 * accesses are measured too.
 */
namespace Kettlewick.Engine.Tests.Core;

public class Busy : Behaviour
{
    public float Sum;

    protected override void FixedUpdate() => Sum += Time.deltaTime;
    protected override void Update() => Sum += transform.position.X + Time.deltaTime;
    protected override void LateUpdate() => Sum -= Time.deltaTime;
}

[Collection(AllocationCollection.Name)]
public class AllocationTests : EngineTest
{
    [Fact]
    public void The_steady_frame_loop_allocates_nothing()
    {
        for (int i = 0; i < 500; i++)
        {
            var go = new GameObject("b" + i);
            go.AddComponent<Busy>();
            go.transform.position = new Vector3(i, 0, 0);
        }
        // Warm-up, so that first calls and other one-time work are over before counting begins.
        Frames(100);
        // The counter can move for runtime work (tiered compilation) that is not ours; a real
        // per-frame allocation shows in every block.
        long fewest = long.MaxValue;
        // Stops at the first block with no allocation. One 24-byte object per frame would leave at
        // least 24,000 bytes in every block.
        for (int block = 0; block < 3 && fewest > 0; block++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Frames(1000);
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, fewest);
    }
}
