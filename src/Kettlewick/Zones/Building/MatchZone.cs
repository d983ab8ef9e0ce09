using Kettlewick.Zones.SafeZone;
using Kettlewick.Zones.Sequence;

namespace Kettlewick.Zones.Building;

/// <summary>What <see cref="ZoneFactory.Create"/> made: the safe zone, the zone-circle sequence, the arrow for the human control and the screen texts.</summary>
public sealed record MatchZone(ZoneLogic logic, Zone sequence, SpriteRenderer wayToZone, ZoneNotices notices);
