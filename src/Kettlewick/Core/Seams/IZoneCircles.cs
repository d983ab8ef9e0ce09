namespace Kettlewick.Core.Seams;

/// <summary>The zone-circle sequence: where the circle that is safe now lies.</summary>
public interface IZoneCircles
{
    Vector3 CurrentPosition { get; }

    float CurrentRadius { get; }
}
