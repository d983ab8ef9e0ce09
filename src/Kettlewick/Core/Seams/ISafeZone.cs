namespace Kettlewick.Core.Seams;

/// <summary>The match's safe zone as the rest of the match sees it.</summary>
public interface ISafeZone
{
    /// <summary>Hit points taken once a second outside the zone.</summary>
    float Damage { get; }

    /// <summary>Whether the position lies inside the circle that is safe now (horizontal distance only).</summary>
    bool InZone(Vector3 position);
}
