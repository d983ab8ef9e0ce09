/*
 * Checks that starting and running tweens allocates no managed memory. Each test creates its
 * objects first, then compares the thread's allocation counter before and after the measured part,
 * so set-up must stay above the first reading.
 */
using Kettlewick.Engine.Tests.Core;
using Kettlewick.Engine.Tweening;
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.Tweening;

[Collection(AllocationCollection.Name)]
public class TweenAllocationTests : EngineTest
{
    [Fact]
    public void The_first_tweens_of_an_engine_allocate_nothing()
    {
        var boxes = Enumerable.Range(0, 40).Select(i => new GameObject("b" + i).transform).ToArray();
        // Reading Current here keeps any first-use set-up out of the measurement.
        _ = TweenSystem.Current;

        long before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var b in boxes) b.TweenPosition(Vector3.One, 1f).SetEase(Ease.OutBack);
        Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(40, TweenSystem.Current.activeCount);
    }

    [Fact]
    public void Running_and_recycled_tweens_allocate_nothing_per_frame()
    {
        var text = UiFactory.CreateUiObject("Coins").AddComponent<Text>();
        var image = UiFactory.CreateUiObject("Image").AddComponent<Image>();
        var boxes = Enumerable.Range(0, 50).Select(i => new GameObject("b" + i).transform).ToArray();
        Action restart = () => { };
        void StartAll()
        {
            foreach (var b in boxes) b.TweenPosition(Vector3.One, 100f).SetEase(Ease.OutBack);
            text.TweenNumber(0, 100000, 100f);
            image.TweenColor(Color.red, 100f).OnComplete(restart);
        }

        // Warm-up: each round starts tweens on the same values as the last, so earlier ones are
        // replaced and can be recycled.
        for (int i = 0; i < 3; i++)
        {
            StartAll();
            Frames(50);
        }
        long before = GC.GetAllocatedBytesForCurrentThread();
        StartAll();
        Frames(500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // 50 moves, one number and one colour; replaced tweens no longer count.
        Assert.Equal(52, TweenSystem.Current.activeCount);
    }
}
