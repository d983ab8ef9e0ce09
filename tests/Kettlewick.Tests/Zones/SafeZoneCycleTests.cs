/*
 * Runs hand-built safe zones through their cycle of waiting and collapsing and checks timing,
 * geometry, notices and damage. SafeZone applies each test's changes before the zone is activated;
 * TimeWhen and RunTo then step the game clock, and the static ZoneLogic queries give the current
 * circles. With the test tuning the first wait lasts 30 s, later ones 10 s, and a radius of 20
 * shrinks to 14 in 6 s. Many expected times below rest on those numbers, so a change of tuning
 * moves them.
 */
using Kettlewick.Tests.Zones.Helpers;
using Kettlewick.Engine.UI;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Zones.Building;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.Zones;

public class SafeZoneCycleTests : ZoneTest
{
    private static readonly Vector3 Center = new(100f, 0f, 100f);

    [Fact]
    public void The_first_collapse_waits_the_first_time_and_every_later_one_the_shorter_time()
    {
        var zone = SafeZone(Center, 20f);

        // The three calls must stay in this order, because each continues from the game time at
        // which the one before it stopped.
        float firstCollapse = TimeWhen(() => zone.State == ZoneState.Collapsing);
        float nextWait = TimeWhen(() => zone.State == ZoneState.Waiting);
        float secondCollapse = TimeWhen(() => zone.State == ZoneState.Collapsing);

        Assert.Equal(30f, firstCollapse, 0.03f);
        Assert.Equal(36f, nextWait, 0.05f);
        Assert.Equal(nextWait + 10f, secondCollapse, 0.03f);
        Assert.Equal(14f, ZoneLogic.redRadius(), 0.01f);
    }

    /// <summary>
    /// The duration is the radius lost divided by the speed: 20 to 14 at 2 units a second takes 3
    /// s, and 40 to 20 at 4 takes 5 s.
    /// </summary>
    [Theory]
    [InlineData(20f, 0.7f, 1f, 6f)]
    [InlineData(20f, 0.7f, 2f, 3f)]
    [InlineData(40f, 0.5f, 4f, 5f)]
    public void A_collapse_shrinks_the_red_radius_at_the_collapsing_speed_while_its_centre_slides_onto_the_white_one(
        float radius, float stepScale, float speed, float seconds)
    {
        var zone = SafeZone(Center, radius, z =>
        {
            z.StepScale = stepScale;
            z.CollapsingSpeed = speed;
        });
        float start = TimeWhen(() => zone.State == ZoneState.Collapsing);
        // Read as the collapse starts, since this is the centre the red circle slides towards
        // until it ends.
        Vector3 whiteCenter = ZoneLogic.whiteCenter();

        RunTo(start + seconds / 2f);
        // RunTo stops on a whole frame, so the expected values use the time really elapsed instead
        // of exactly half the duration.
        Assert.Equal(radius - speed * (Time.time - start), ZoneLogic.redRadius(), 0.05f);
        Vector3 halfway = Vector3.Lerp(Center, whiteCenter, (Time.time - start) / seconds);
        Assert.True(Vector3.Distance(halfway, ZoneLogic.redCenter()) < 0.05f);

        float end = TimeWhen(() => zone.State == ZoneState.Waiting);
        Assert.Equal(seconds, end - start, 0.05f);
        Assert.Equal(radius * stepScale, ZoneLogic.redRadius(), 0.01f);
    }

    [Fact]
    public void Equal_radii_collapse_on_the_first_tick()
    {
        // A step scale of 1 leaves no radius to lose, so the collapse has to end after a single
        // frame instead of dividing by a zero distance or never finishing.
        var zone = SafeZone(Center, 20f, z => z.StepScale = 1f);

        float start = TimeWhen(() => zone.State == ZoneState.Collapsing);
        Frames(1);

        Assert.Equal(ZoneState.Waiting, zone.State);
        Assert.Equal(30f, start, 0.03f);
        Assert.Equal(20f, ZoneLogic.redRadius(), 1e-3f);
    }

    [Fact]
    public void The_countdown_shows_five_to_zero_from_five_seconds_before_the_collapse_and_hides_a_second_after_it()
    {
        var notices = ZoneNoticeBuilder.Build();
        var zone = SafeZone(Center, 20f, z => z.ZoneNotityStart = notices.countdown);
        // The notice is still inactive here, so the search has to include inactive objects.
        var text = notices.countdown.GetComponentInChildren<Text>(true)!;
        var shown = new List<string>();

        float appears = TimeWhen(() => notices.countdown.activeSelf);
        float collapse = 0f;
        // The condition doubles as a probe: TimeWhen calls it before each frame, so it records
        // every change of text and the first moment of the collapse, where 0 means not seen yet.
        float hidden = TimeWhen(() =>
        {
            if (shown.Count == 0 || shown[^1] != text.text) shown.Add(text.text);
            if (collapse == 0f && zone.State == ZoneState.Collapsing) collapse = Time.time;
            return !notices.countdown.activeSelf;
        });

        Assert.Equal(25f, appears, 0.03f);
        Assert.Equal(["5", "4", "3", "2", "1", "0"], shown.Select(s => s.Replace("Zone will collapse in ", "").Replace(" sec.", "")));
        Assert.Equal("Zone will collapse in 0 sec.", shown[^1]);
        Assert.Equal(31f, hidden, 0.05f);
        Assert.Equal(30f, collapse, 0.03f);
    }

    [Fact]
    public void With_a_wait_under_five_seconds_the_countdown_starts_at_once_and_still_counts_from_five()
    {
        var notices = ZoneNoticeBuilder.Build();
        SafeZone(Center, 20f, z =>
        {
            // The countdown is not shortened to fit the 3 s wait: it begins at 0 s with 5, reaches
            // 0 about 5 s in and hides at 6 s, long after the collapse has begun.
            z.ZoneFirstTime = 3f;
            z.ZoneNotityStart = notices.countdown;
        });
        var text = notices.countdown.GetComponentInChildren<Text>(true)!;

        Frames(1);
        Assert.True(notices.countdown.activeSelf);
        Assert.Equal("Zone will collapse in 5 sec.", text.text);
        RunTo(5.5f);
        Assert.Equal("Zone will collapse in 0 sec.", text.text);
        float hidden = TimeWhen(() => !notices.countdown.activeSelf);
        Assert.Equal(6f, hidden, 0.05f);
    }

    [Fact]
    public void The_collapse_notice_shows_for_three_seconds_after_each_collapse()
    {
        var notices = ZoneNoticeBuilder.Build();
        var zone = SafeZone(Center, 20f, z => z.ZoneNotityEnd = notices.collapse);

        Assert.False(notices.collapse.activeSelf);
        TimeWhen(() => zone.State == ZoneState.Collapsing);
        // The 3 s count from the end of the collapse, which is the return to Waiting, and not from
        // its start.
        float end = TimeWhen(() => zone.State == ZoneState.Waiting);
        Assert.True(notices.collapse.activeSelf);
        float hidden = TimeWhen(() => !notices.collapse.activeSelf);
        Assert.Equal(3f, hidden - end, 0.05f);
    }

    [Fact]
    public void The_time_text_shows_the_whole_seconds_left_once_a_second_and_0_00_through_the_collapse()
    {
        var notices = ZoneNoticeBuilder.Build();
        var zone = SafeZone(Center, 20f, z => z.TimeText = notices.timeText);
        Assert.Equal("0:30", notices.timeText.text);
        var refreshes = new List<(float time, string text)>();

        TimeWhen(() =>
        {
            // Only changes are stored, compared with the last stored text or, before the first
            // one, with the starting 0:30.
            if (notices.timeText.text != (refreshes.Count > 0 ? refreshes[^1].text : "0:30")) refreshes.Add((Time.time, notices.timeText.text));
            return zone.State == ZoneState.Collapsing;
        });
        float collapse = Time.time;
        // Stops at whichever comes first, the end of the collapse or a text other than 0:00, so
        // the elapsed time below proves that 0:00 lasted for nearly all of the 6 s.
        TimeWhen(() => zone.State == ZoneState.Waiting || notices.timeText.text != "0:00");

        Assert.True(Time.time - collapse > 5.9f, "the collapse shows 0:00 to its end");
        Assert.Equal("0:10", notices.timeText.text);
        Assert.Equal("0:00", refreshes[^1].text);
        float previous = 0f;
        // The last entry is left out because it is the 0:00 of the collapse, which need not keep
        // the one-second rhythm.
        for (int i = 0; i < refreshes.Count - 1; i++)
        {
            Assert.InRange(refreshes[i].time - previous, 0.99f, 1.03f);
            previous = refreshes[i].time;
            // The cast drops the fraction, so a refresh at 4.02 s, with 25.98 s left, must read
            // 0:25.
            int left = (int)(30f - refreshes[i].time);
            Assert.Equal($"0:{left:00}", refreshes[i].text);
        }
    }

    /// <summary>
    /// Fractions are cut, not rounded (29.98 gives 0:29), and minutes run on past an hour: 4000 s
    /// is 66 * 60 + 40.
    /// </summary>
    [Theory]
    [InlineData(30f, "0:30")]
    [InlineData(120f, "2:00")]
    [InlineData(75f, "1:15")]
    [InlineData(45f, "0:45")]
    [InlineData(5f, "0:05")]
    [InlineData(29.98f, "0:29")]
    [InlineData(0f, "0:00")]
    [InlineData(754f, "12:34")]
    [InlineData(4000f, "66:40")]
    public void Time_text_is_whole_minutes_and_two_digit_seconds(float seconds, string expected) =>
        Assert.Equal(expected, ZoneTimeText.Format(seconds));

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void The_white_circle_stays_inside_the_red_one_through_every_cycle(int seed)
    {
        Random.InitState(seed);
        // The high speed keeps collapses short enough for ten in 160 s: shrinking from 50 to
        // nothing at 8 units a second costs 6.25 s altogether, so waits take up most of the time.
        var zone = SafeZone(Center, 50f, z => z.CollapsingSpeed = 8f);
        int collapses = 0;
        var last = zone.State;
        float worst = float.MinValue;
        while (Time.time < 160f)
        {
            Frames(1);
            // Reach is the distance from the red centre to the farthest point of the white circle.
            // With red 50, white 35 and centres 15 apart it is exactly 50, which just fits.
            float reach = MathF.Sqrt(FlatCircle.DistanceSquared(ZoneLogic.whiteCenter(), ZoneLogic.redCenter())) + ZoneLogic.whiteRadius();
            // Divided by the red radius so that the tolerance stays meaningful when the circles
            // have become tiny.
            worst = MathF.Max(worst, (reach - ZoneLogic.redRadius()) / ZoneLogic.redRadius());
            if (last != zone.State && zone.State == ZoneState.Collapsing) collapses++;
            last = zone.State;
        }
        Assert.True(collapses >= 10, $"only {collapses} collapses");
        Assert.True(worst <= 1e-3f, $"the white circle reaches {worst:P3} of the red radius outside it");
    }

    [Fact]
    public void Characters_outside_the_red_circle_lose_the_zone_damage_once_a_second()
    {
        using var world = new MatchWorld();
        var inside = world.Spawn("Inside", new Vector3(100f, 0f, 110f));
        var outside = world.Spawn("Outside", new Vector3(130f, 0f, 100f));
        SafeZone(Center, 20f, z => z.Damage = 7f);
        Frames(8);
        float full = outside.health!.CurrentHitPoint;

        float firstHit = TimeWhen(() => outside.health.CurrentHitPoint < full);
        // Hits fall at 0, 1, 2 and 3 s after the first, which makes four times 7 points. The extra
        // half second keeps the check well away from the next hit.
        RunTo(firstHit + 3.5f);

        Assert.True(inside.inZone);
        Assert.False(outside.inZone);
        Assert.Equal(inside.health!.MaxHitPoint, inside.health.CurrentHitPoint);
        Assert.Equal(full - 4 * 7f, outside.health.CurrentHitPoint);
    }
}
