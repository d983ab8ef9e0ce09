/*
 * Checks the static ZoneLogic queries that answer whether a position is in a circle, how large the
 * circles are and where they lie. The constructor builds one zone and pulls its white circle away
 * from the red one, so that the two cannot be confused, and runs no frames. The last two tests
 * take that zone away and share AssertNoZone for the answers expected without one.
 */
using Kettlewick.Tests.Zones.Helpers;
using Kettlewick.Zones.SafeZone;
using Kettlewick.Core.Seams;

namespace Kettlewick.Tests.Zones;

public class SafeZoneQueryTests : ZoneTest
{
    private readonly ZoneLogic zone;

    public SafeZoneQueryTests()
    {
        zone = SafeZone(new Vector3(100f, 0f, 100f), 20f);
        // The centres end up about 57 units apart with radii of 20 and 10, so no point lies in
        // both. The odd height and Y scale must not affect any answer.
        zone.WhiteZone!.transform.position = new Vector3(60f, 2f, 60f);
        zone.WhiteZone.transform.localScale = new Vector3(20f, 3f, 20f);
    }

    /// <summary>
    /// The third row lies on the rim, since 12² + 16² = 20², and still counts as inside. A height
    /// of 500 changes nothing.
    /// </summary>
    [Theory]
    [InlineData(100f, 0f, 100f, true)]
    [InlineData(120f, 0f, 100f, true)]
    [InlineData(112f, -30f, 116f, true)]
    [InlineData(100f, 500f, 119.9f, true)]
    [InlineData(120.01f, 0f, 100f, false)]
    [InlineData(60f, 0f, 60f, false)]
    public void A_position_is_in_the_red_circle_by_horizontal_distance_with_the_rim_inside(float x, float y, float z, bool inside)
    {
        var p = new Vector3(x, y, z);
        Assert.Equal(inside, ZoneLogic.InZone(p));
        Assert.Equal(inside, ZoneLogic.inZone(p, true));
        Assert.Equal(inside, ((ISafeZone)zone).InZone(p));
    }

    [Theory]
    [InlineData(70f, 9f, 60f, true)]
    [InlineData(66f, -4f, 68f, true)]
    [InlineData(70.01f, 0f, 60f, false)]
    [InlineData(100f, 0f, 100f, false)]
    public void The_white_circle_is_asked_the_same_way(float x, float y, float z, bool inside) =>
        Assert.Equal(inside, ZoneLogic.inZone(new Vector3(x, y, z), false));

    /// <summary>
    /// A position is warned once its squared distance reaches k times the squared radius. For k =
    /// 0.25 and radius 10 the limit is 5: offsets 3 and 4 give exactly 5, while 3 and 3.9 fall
    /// short.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 63f, 64f, true)]
    [InlineData(0.25f, 63f, 63.9f, false)]
    [InlineData(1f, 70f, 60f, true)]
    [InlineData(1f, 69.9f, 60f, false)]
    [InlineData(0f, 60f, 60f, true)]
    public void The_warning_band_starts_at_the_square_root_of_k_times_the_white_radius(float k, float x, float z, bool warned) =>
        Assert.Equal(warned, ZoneLogic.inWarningZone(new Vector3(x, 50f, z), k));

    [Fact]
    public void Radii_come_from_half_the_x_scale_and_centres_from_the_world_positions()
    {
        zone.RedZone!.transform.position = new Vector3(3f, 0f, 7f);
        zone.WhiteZone!.transform.position = new Vector3(-2f, 5f, 11f);

        Assert.Same(zone, ZoneLogic.Get());
        Assert.Equal(20f, ZoneLogic.redRadius());
        Assert.Equal(10f, ZoneLogic.whiteRadius());
        Assert.Equal(new Vector3(3f, 0f, 7f), ZoneLogic.redCenter());
        // The flat centres put Z first and X second, so (3, 0, 7) becomes (7, 3).
        Assert.Equal(new Vector2(7f, 3f), ZoneLogic.redCenter2d());
        Assert.Equal(new Vector2(11f, -2f), ZoneLogic.whiteCenter2d());
    }

    [Fact]
    public void Without_a_zone_every_position_is_safe_and_warned_with_zero_radii_and_centres()
    {
        Destroy(zone.gameObject);
        // The frame lets the destruction take effect. The answers are then checked twice, first
        // with the static field as destruction left it and then with it set to null.
        Frames(1);
        AssertNoZone();
        ZoneLogic.zone = null;
        AssertNoZone();
    }

    [Fact]
    public void A_zone_missing_a_circle_logs_an_error_and_stays_off()
    {
        // The constructor's working zone would otherwise keep answering the queries.
        ZoneLogic.zone = null;
        var holder = new GameObject("Broken");
        holder.SetActive(false);
        holder.AddComponent<ZoneLogic>().RedZone = Circle("Red", Vector3.Zero, 5f);
        holder.SetActive(true);
        Frames(10);

        Assert.True(Logged(LogLevel.Error, "needs both its red and its white circle"));
        AssertNoZone();
    }

    /// <summary>
    /// Without a zone both circles accept even a distant point, and the warning holds too, so a
    /// caller cannot take warned to mean outside.
    /// </summary>
    private static void AssertNoZone()
    {
        var far = new Vector3(1000f, 0f, -1000f);
        Assert.False(ZoneLogic.exists);
        Assert.Null(ZoneLogic.Get());
        Assert.True(ZoneLogic.InZone(far));
        Assert.True(ZoneLogic.inZone(far, false));
        Assert.True(ZoneLogic.inWarningZone(Vector3.Zero, 0.8f));
        Assert.Equal(0f, ZoneLogic.redRadius());
        Assert.Equal(0f, ZoneLogic.whiteRadius());
        Assert.Equal(Vector3.Zero, ZoneLogic.redCenter());
        Assert.Equal(Vector3.Zero, ZoneLogic.whiteCenter());
        Assert.Equal(Vector2.Zero, ZoneLogic.redCenter2d());
        Assert.Equal(Vector2.Zero, ZoneLogic.whiteCenter2d());
    }
}
