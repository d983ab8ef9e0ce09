namespace Kettlewick.Spawning;

/// <summary>A square of the ground: its lowest corner on x and z and its extents along them, in world units.</summary>
public readonly record struct SpawnArea(float x, float z, float width, float depth)
{
    /// <summary>Where the human player, the bots, the loot and the debug markers go.</summary>
    public static readonly SpawnArea Main = new(10f, 10f, 204f, 204f);

    /// <summary>Where the zombies go.</summary>
    public static readonly SpawnArea Zombies = new(20f, 20f, 184f, 184f);

    public Vector3 center => new(x + width / 2f, 0f, z + depth / 2f);
}
