/*
 * Checks the minimap's arithmetic and its live widgets, and the radar outline. The static
 * MapMiniUI functions are fed world positions and headings directly, with a map of 512 by 512
 * units that stands for 224 world units. The other tests move the player or the zone, run a few
 * frames and read the arrow or circle in the built HUD. The radar tests use a bare object and need
 * no HUD widget.
 */
using Kettlewick.Engine.UI;
using Kettlewick.Minimap;
using Kettlewick.Zones.Building;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Tests.HeadsUp;

public class MinimapTests : HudTest
{
    private static readonly Vector2 Size = new(512, 512);

    /// <summary>
    /// The axes swap: world z runs right and world x runs down. So x 56, z 112 gives 112 / 224 *
    /// 512 = 256 across and 56 / 224 * 512 = 128 down, written as -128.
    /// </summary>
    public static TheoryData<float, float, float, float> ArrowPlaces => new()
    {
        // world x, z -> arrow from the picture's top-left corner
        { 0f, 0f, 0f, 0f },
        { 224f, 224f, 512f, -512f },
        { 56f, 112f, 256f, -128f },
    };

    [Theory]
    [MemberData(nameof(ArrowPlaces))]
    public void The_arrow_sits_at_the_map_point_of_the_player(float x, float z, float mapX, float mapY) =>
        Assert.Equal(new Vector2(mapX, mapY), MapMiniUI.ArrowPosition(new Vector3(x, 0, z), Size));

    /// <summary>
    /// World z drives the panel's x and world x its y. At 0 the panel stops at its limits, -0.8
    /// across and 1.3 down, instead of centring the player.
    /// </summary>
    public static TheoryData<float, float, float, float> PanelPlaces => new()
    {
        // world x, z -> map panel position
        { 112f, 112f, -156f, 146f },
        { 112f, 0f, -0.8f, 146f },
        { 0f, 112f, -156f, 1.3f },
    };

    [Theory]
    [MemberData(nameof(PanelPlaces))]
    public void The_map_panel_scrolls_to_keep_the_player_in_view_within_its_limits(float x, float z, float panelX, float panelY)
    {
        var p = MapMiniUI.MapPosition(new Vector3(x, 0, z), Size);
        Assert.Equal((panelX, panelY), (p.X, p.Y));
    }

    /// <summary>
    /// Each quarter turn clockwise from +z takes off another 90 degrees, starting at -90. The last
    /// row is -360 rather than 0, so the turn is not wrapped.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, -90f)]
    [InlineData(1f, 0f, -180f)]
    [InlineData(0f, -1f, -270f)]
    [InlineData(-1f, 0f, -360f)]
    public void The_arrow_turns_with_the_heading(float x, float z, float turn) =>
        Assert.Equal(turn, MapMiniUI.ArrowTurn(new Vector3(x, 0, z)), 3);

    [Fact]
    public void A_zone_circle_is_rebuilt_only_when_it_moved_by_more_than_one_unit()
    {
        var zone = ZoneFactory.Create();
        Frames(4);
        var mini = Find("Map").GetComponent<MapMiniUI>()!;
        var red = mini.RedZoneCircle!;
        var center = MapMiniUI.CircleCenter(ZoneLogic.redCenter2d(), mini.SizeDelta);
        Assert.Equal(center, red.center);
        Assert.Equal(ZoneLogic.redRadius() / 224f * 512f, red.radius, 3);

        float built = red.radius;
        var circle = zone.logic.RedZone!.transform;
        // Grows the world radius by 0.3, which is about 0.7 on the map and below the threshold, so
        // the drawn circle must keep its old radius.
        circle.localScale *= (ZoneLogic.redRadius() + 0.3f) / ZoneLogic.redRadius();
        Frames(4);
        Assert.Equal(built, red.radius);

        // A further 5 percent takes the change since the last build past one unit, and the circle
        // is redrawn.
        circle.localScale *= 1.05f;
        Frames(4);
        Assert.Equal(ZoneLogic.redRadius() / 224f * 512f, red.radius, 3);
    }

    [Fact]
    public void The_arrow_follows_the_player_and_its_look()
    {
        Human.transform.position = new Vector3(56, 0, 112);
        Human.current_look_direction = Vector3.UnitX;
        Frames(4);
        var arrow = (RectTransform)Find("Arrow").transform;
        Assert.Equal(new Vector2(256, -128), arrow.anchoredPosition);
        // A quaternion and its negative are the same turn, so the absolute dot product is compared
        // with 1.
        Assert.True(MathF.Abs(Quaternion.Dot(Rotation.Euler(0f, 0f, -180f), arrow.localRotation)) > 0.9999f);
    }

    /// <summary>
    /// The step is a share of the full turn: 1 / 0.25 gives 4 steps, plus one point to close the
    /// circle, so 5.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 101)]
    [InlineData(0.25f, 5)]
    public void The_radar_outlines_a_closed_circle_of_its_radius(float step, int points)
    {
        var go = new GameObject("Radar");
        go.transform.position = new Vector3(10, 2, 5);
        var line = go.AddComponent<LineRenderer>();
        var radar = go.AddComponent<DrawRadar>();
        radar.ThetaScale = step;
        Frames(2);
        Assert.Equal(points, line.positionCount);
        for (int i = 0; i < line.positionCount; i++)
        {
            var p = line.GetPosition(i);
            // The circle lies in the x-y plane around the object's x 10 and y 2, with radius 3;
            // its z stays 0 although the object is at 5.
            Assert.Equal(3f, MathF.Sqrt((p.X - 10) * (p.X - 10) + (p.Y - 2) * (p.Y - 2)), 3);
            Assert.Equal(0f, p.Z);
        }
        // The last point but one completes the turn at angle zero, 10 + 3 = 13, and the last
        // overlaps the start.
        Assert.Equal(13f, line.GetPosition(points - 2).X, 3);
    }

    [Fact]
    public void A_radar_step_of_zero_leaves_its_line_alone_instead_of_dividing_by_zero()
    {
        var go = new GameObject("Radar");
        var line = go.AddComponent<LineRenderer>();
        // A count set beforehand shows whether the radar touched the line.
        line.positionCount = 3;
        go.AddComponent<DrawRadar>().ThetaScale = 0f;
        Frames(2);
        Assert.Equal(3, line.positionCount);
    }
}
