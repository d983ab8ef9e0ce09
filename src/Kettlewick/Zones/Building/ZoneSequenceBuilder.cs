/*
 * Turns zone data into a Zone whose markers are the candidates from which SetupCircles draws one
 * first and one last circle.
 */
using Kettlewick.Zones.Sequence;

namespace Kettlewick.Zones.Building;

/// <summary>Makes the zone-circle sequence with its first and last circle markers.</summary>
public static class ZoneSequenceBuilder
{
    public static Zone Build(Transform parent, ZoneData data)
    {
        var holder = new GameObject("ZoneCircles", parent);
        // Zone takes the Y of its in-between circles from this object, so it must match the
        // markers' height.
        holder.transform.position = new Vector3(0f, data.height, 0f);
        // Stays inactive until the fields below are set, because Zone.Start plans the circles from
        // them.
        holder.SetActive(false);
        var zone = holder.AddComponent<Zone>();
        zone.StepsToEnd = data.stepsToEnd;
        zone.ZoneCirclesSizeCurve = data.Curve();
        zone.FirstZoneCircle = Markers("FirstZoneCircle", holder.transform, data.firstZoneCircle, data.height);
        zone.LastZoneCircle = Markers("LastZoneCircle", holder.transform, data.lastZoneCircle, data.height);
        holder.SetActive(true);
        return zone;
    }

    private static ZoneCircle[] Markers(string name, Transform parent, List<ZoneCircleData> circles, float height)
    {
        var markers = new ZoneCircle[circles.Count];
        for (int i = 0; i < markers.Length; i++)
        {
            var go = new GameObject(name, parent);
            // World position, set after parenting, so the holder's height is not added twice.
            go.transform.position = circles[i].Position(height);
            markers[i] = go.AddComponent<ZoneCircle>();
            markers[i].Radius = circles[i].radius;
        }
        return markers;
    }
}
