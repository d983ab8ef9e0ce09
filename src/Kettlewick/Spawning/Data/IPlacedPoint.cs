namespace Kettlewick.Spawning.Data;

/// <summary>A spawn point placed on the map at [x, z]; it is moved to the nearest walkable ground.</summary>
public interface IPlacedPoint
{
    float[] at { get; }
}
