using Kettlewick.Tests.Core;
using Kettlewick.Zones.Building;
using Kettlewick.Zones.SafeZone;
using Kettlewick.Zones.Sequence;
using Kettlewick.Core.Seams;

namespace Kettlewick.Tests.Zones.Helpers;

/// <summary>A game test that builds safe zones and circle sequences by hand and clears the zone statics afterwards.</summary>
public abstract class ZoneTest : GameTest
{
    /// <summary>A safe zone with the tests' zone tuning whose red and white circles both start as the given circle.</summary>
    protected static ZoneLogic SafeZone(Vector3 center, float radius, Action<ZoneLogic>? configure = null)
    {
        var holder = new GameObject("ZoneLogic");
        holder.SetActive(false);
        var zone = holder.AddComponent<ZoneLogic>();
        zone.RedZone = Circle("Red", center, radius);
        zone.WhiteZone = Circle("White", center, radius);
        ZoneFactory.Tune(zone, TestTuning.Zone);
        configure?.Invoke(zone);
        holder.SetActive(true);
        return zone;
    }

    protected static GameObject Circle(string name, Vector3 center, float radius)
    {
        var circle = new GameObject(name);
        circle.transform.position = center;
        circle.transform.localScale = new Vector3(2f * radius, 1f, 2f * radius);
        return circle;
    }

    /// <summary>A circle sequence from one first and one last marker; <paramref name="configure"/> runs before it starts.</summary>
    protected static Zone Sequence(Vector3 first, float firstRadius, Vector3 last, float lastRadius, Action<Zone>? configure = null)
    {
        var holder = new GameObject("Zone");
        var zone = holder.AddComponent<Zone>();
        zone.FirstZoneCircle = [Marker(first, firstRadius)];
        zone.LastZoneCircle = [Marker(last, lastRadius)];
        configure?.Invoke(zone);
        return zone;
    }

    protected static ZoneCircle Marker(Vector3 position, float radius)
    {
        var marker = new GameObject("Marker").AddComponent<ZoneCircle>();
        marker.transform.position = position;
        marker.Radius = radius;
        return marker;
    }

    /// <summary>Runs frames of 0.02 s until <paramref name="condition"/> holds and answers the game time then.</summary>
    protected float TimeWhen(Func<bool> condition, float limit = 400f)
    {
        while (!condition())
        {
            Assert.True(Time.time < limit, $"still waiting at {Time.time} s");
            Frames(1);
        }
        return Time.time;
    }

    /// <summary>Runs frames of 0.02 s until the game time reaches <paramref name="seconds"/>.</summary>
    protected void RunTo(float seconds)
    {
        while (Time.time < seconds - 1e-4f) Frames(1);
    }

    public override void Dispose()
    {
        ZoneLogic.zone = null;
        ZoneCircles.Instance = null;
        base.Dispose();
    }
}
