namespace Kettlewick;

/// <summary>The zone's screen texts and the canvas that holds them.</summary>
public sealed record ZoneNotices(Canvas canvas, Text timeText, GameObject countdown, GameObject collapse);
