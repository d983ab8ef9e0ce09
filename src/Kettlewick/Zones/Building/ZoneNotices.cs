using Kettlewick.Engine.UI;

namespace Kettlewick.Zones.Building;

/// <summary>The zone's screen texts and the canvas of their own that holds them (none inside a HUD).</summary>
public sealed record ZoneNotices(Canvas? canvas, Text timeText, GameObject countdown, GameObject collapse);
