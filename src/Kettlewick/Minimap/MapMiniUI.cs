using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Minimap;

/// <summary>
/// The minimap, refreshed twenty times a second: places and turns the player's arrow in map coordinates, keeps
/// the zone circles on the red and white circles (rebuilding one only when it moved by more than one UI unit)
/// and scrolls the map panel so that the player stays in view. The map's right is world +Z, its down world +X.
/// </summary>
public class MapMiniUI : HudWidget
{
    public const float ArenaSize = 224f;
    public const float RefreshSeconds = 0.05f;
    private const float RebuildStep = 1f;

    public RectTransform? Map;
    public RectTransform? Arrow;
    public UICircle? RedZoneCircle;
    public UICircle? WhiteZoneCircle;
    public float time_to_update;
    public Vector2 SizeDelta = new(512f, 512f);

    protected override void Start()
    {
        if (transform is RectTransform own) SizeDelta = own.rect.size;
    }

    protected override void Update()
    {
        time_to_update -= Time.deltaTime;
        if (time_to_update >= 0f) return;
        time_to_update = RefreshSeconds;
        Refresh();
    }

    public void Refresh()
    {
        var character = Character;
        if (character == null) return;
        var p = character.transform.position;
        if (Arrow != null)
        {
            Arrow.anchoredPosition = ArrowPosition(p, SizeDelta);
            var look = character.current_look_direction;
            if (look.X != 0f || look.Z != 0f) Arrow.localRotation = Rotation.Euler(0f, 0f, ArrowTurn(look));
        }
        if (ZoneLogic.exists)
        {
            if (RedZoneCircle != null) Follow(RedZoneCircle, ZoneLogic.redCenter2d(), ZoneLogic.redRadius());
            if (WhiteZoneCircle != null) Follow(WhiteZoneCircle, ZoneLogic.whiteCenter2d(), ZoneLogic.whiteRadius());
        }
        if (Map != null) Map.anchoredPosition = MapPosition(p, SizeDelta);
    }

    private void Follow(UICircle circle, Vector2 center2d, float radius)
    {
        var wanted = CircleCenter(center2d, SizeDelta);
        float wantedRadius = radius / ArenaSize * SizeDelta.X;
        if (Vector2.Distance(wanted, circle.center) <= RebuildStep && MathF.Abs(wantedRadius - circle.radius) <= RebuildStep) return;
        circle.center = wanted;
        circle.radius = wantedRadius;
        circle.SetAllDirty();
    }

    /// <summary>The arrow's place from the picture's top-left corner (y up).</summary>
    public static Vector2 ArrowPosition(Vector3 world, Vector2 size) => new(world.Z / ArenaSize * size.X, -world.X / ArenaSize * size.Y);

    /// <summary>A zone centre given as (world Z, world X), from the picture's centre (y up).</summary>
    public static Vector2 CircleCenter(Vector2 center2d, Vector2 size) =>
        new(center2d.X / ArenaSize * size.X - size.X * 0.5f, size.Y * 0.5f - center2d.Y / ArenaSize * size.Y);

    /// <summary>The map panel's place that keeps the player in view.</summary>
    public static Vector2 MapPosition(Vector3 world, Vector2 size) =>
        new(Math.Clamp(100f - world.Z / ArenaSize * size.X, -433f, -0.8f), Math.Clamp(world.X / ArenaSize * size.Y - 110f, 1.3f, 433f));

    /// <summary>The arrow's turn about the screen axis: −90 − the compass heading (from +Z towards +X) in degrees.</summary>
    public static float ArrowTurn(Vector3 look)
    {
        float heading = MathF.Atan2(look.X, look.Z) * (180f / MathF.PI);
        if (heading < 0f) heading += 360f;
        return -90f - heading;
    }
}
