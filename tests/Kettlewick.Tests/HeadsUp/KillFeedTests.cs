/*
 * Drives the kill feed through the static KillFeed.AddItem and reads the lines of the manager
 * built for each test. A line slides in from the right, is pushed down by later ones, leaves the
 * items list after five seconds and is switched off after ten, ready for reuse. The frame counts
 * follow from steps of 0.02 seconds, 50 to a second.
 */
using Kettlewick.KillNotices;
using Kettlewick.Tests.Core;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;

namespace Kettlewick.Tests.HeadsUp;

/// <summary>
/// Tests of one collection do not run at the same time as each other, which matters to the
/// allocation count below.
/// </summary>
[Collection(AllocationCollection.Name)]
public class KillFeedTests : GameTest
{
    private readonly FragNotifyManager feed;

    public KillFeedTests()
    {
        var canvas = UiFactory.CreateCanvas("Canvas");
        feed = KillFeedBuilder.Build(canvas.transform, Vector2.Zero);
    }

    public override void Dispose()
    {
        // The instance is static and would otherwise outlive this test's engine and reach the next
        // test.
        KillFeed.Instance = null;
        base.Dispose();
    }

    private static Vector2 At(FragNotifyItem line) => line.rt!.anchoredPosition;

    [Fact]
    public void New_lines_slide_in_at_the_top_and_push_the_older_ones_70_units_down()
    {
        KillFeed.AddItem("Anna", "Bert");
        Frames(25);
        KillFeed.AddItem("Cleo", "Dirk");
        Frames(25);
        KillFeed.AddItem("Emil", "Fay");
        // The newest line is last in the list, and needPos is the place it is heading for, not
        // where it is now.
        Assert.Equal(new Vector2(0, 0), new Vector2(feed.items[^1].needPos.X, feed.items[^1].needPos.Y));
        Frames(1);
        Assert.InRange(At(feed.items[^1]).X, 450f, 500f);
        // Long enough for the slides to settle, yet the oldest line is then 201 frames or about 4
        // seconds old, so all three are still listed.
        Frames(150);

        Assert.Equal(["Anna", "Cleo", "Emil"], feed.items.Select(l => l.name0));
        var places = feed.items.Select(l => At(l)).ToArray();
        Assert.Equal(new[] { -140f, -70f, 0f }, places.Select(p => MathF.Round(p.Y)));
        Assert.All(places, p => Assert.Equal(0f, p.X, 0));
    }

    [Fact]
    public void A_line_leaves_after_five_seconds_is_not_pushed_any_more_and_is_switched_off_five_seconds_later_for_reuse()
    {
        KillFeed.AddItem("Anna", "Bert");
        var line = feed.items[0];
        // 249 frames are 4.98 seconds, just short of the limit; the next two carry the line past
        // it.
        Frames(249);
        Assert.Single(feed.items);
        Frames(2);
        Assert.Empty(feed.items);
        Assert.Equal(500f, line.needPos.X);

        KillFeed.AddItem("Cleo", "Dirk");
        // A line that has left the list keeps its height while it slides out, so a new death does
        // not move it.
        Assert.Equal(0f, line.needPos.Y);
        Frames(245);
        Assert.True(line.gameObject.activeSelf);
        Assert.True(At(line).X > 450f);
        Frames(10);
        Assert.False(line.gameObject.activeSelf);

        KillFeed.AddItem("Emil", "");
        Frames(1);
        // The switched-off line comes back as the same object, so text, halves and position must
        // all be set afresh.
        Assert.Same(line, feed.items[^1]);
        Assert.True(line.gameObject.activeSelf);
        Assert.Equal(("Emil", 0f, true, false), (line.Name0!.text, line.needPos.Y, line.left!.activeSelf, line.right!.activeSelf));
        Assert.InRange(At(line).X, 450f, 500f);
    }

    [Fact]
    public void Kills_once_the_feed_has_lines_to_reuse_allocate_nothing()
    {
        string[] names = ["Anna", "Bert", "Cleo", "Dirk"];
        void Kills(int count)
        {
            for (int i = 0; i < count; i++)
            {
                KillFeed.AddItem(names[i % 4], names[(i + 1) % 4]);
                Frames(150);
            }
        }
        // The first round warms up. Lines last 500 frames and kills come 150 apart, so up to four
        // are in use at once and later kills find old ones to reuse.
        Kills(8);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Kills(8);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // No line was created beyond the stock made at the build.
        Assert.Equal(KillFeedBuilder.LinesStocked, feed.transform.childCount);
    }

    [Theory]
    [InlineData("", "Bert", false, true)]
    [InlineData("Anna", "Bert", true, true)]
    public void A_death_without_a_killer_shows_only_the_victims_half(string killer, string victim, bool left, bool right)
    {
        KillFeed.AddItem(killer, victim);
        Frames(1);
        var line = feed.items.Single();
        Assert.Equal((left, right), (line.left!.activeSelf, line.right!.activeSelf));
        Assert.Equal(victim, line.Name1!.text);
    }
}
