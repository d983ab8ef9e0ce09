using Kettlewick.Content;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Zones.Building;

/// <summary>Builds the zones of a match scene in one call; the safe zone starts its first cycle at once.</summary>
public static class ZoneFactory
{
    /// <summary>
    /// The safe zone with its circles and screen texts, the zone-circle sequence with its markers, and the hidden
    /// arrow to give the human control as its <see cref="UserControl.wayToZone"/>. The data defaults to the shipped zone file;
    /// the texts go below <paramref name="noticeParent"/> (the HUD's place for them), or on a canvas of their own without one.
    /// </summary>
    public static MatchZone Create(Transform? parent = null, ZoneData? data = null, Transform? noticeParent = null)
    {
        data ??= GameContent.Zone;
        var root = new GameObject("Zone", parent).transform;
        var notices = ZoneNoticeBuilder.Build(noticeParent);
        var center = data.redZone.Position(data.height);
        var holder = new GameObject("ZoneLogic", root);
        holder.SetActive(false);
        var logic = holder.AddComponent<ZoneLogic>();
        logic.RedZone = ZoneCircleBuilder.Red(root, center, data.redZone.radius);
        logic.WhiteZone = ZoneCircleBuilder.White(root, center, data.redZone.radius);
        Tune(logic, data);
        logic.TimeText = notices.timeText;
        logic.ZoneNotityStart = notices.countdown;
        logic.ZoneNotityEnd = notices.collapse;
        holder.SetActive(true);
        var sequence = ZoneSequenceBuilder.Build(root, data);
        return new MatchZone(logic, sequence, WayArrowBuilder.Build(root), notices);
    }

    /// <summary>Gives the safe zone its damage, waits, step and collapse speed.</summary>
    public static void Tune(ZoneLogic logic, ZoneData data)
    {
        logic.Damage = data.damage;
        logic.ZoneFirstTime = data.ZoneFirstTime;
        logic.ZoneTime = data.ZoneTime;
        logic.StepScale = data.StepScale;
        logic.CollapsingSpeed = data.CollapsingSpeed;
    }
}
