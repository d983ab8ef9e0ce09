/*
 * Checks that steady frames allocate no managed memory on the test's own thread, with and without
 * a loaded banner.
 */
namespace Kettlewick.Engine.Tests.Ads;

public class AdsFrameTests : AdsTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Frames_with_the_stand_in_allocate_nothing_with_or_without_a_banner(bool banner)
    {
        Initialise();
        if (banner)
        {
            Banner();
            events.WaitFor("banner loaded");
        }
        Engine.Input.mousePosition = new Vector2(640f, 700f);
        // Warm-up frames keep first-use allocations out of the measured fifty.
        Frames(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
