/*
 * Holds the ground rectangles that streets, lots, yards and houses are laid out with, as two
 * corners from which the other measures are derived. Nothing here checks that min lies below max,
 * so callers must keep that order.
 */
namespace Kettlewick.Content.Island;

/// <summary>An axis-aligned rectangle of the ground plane (x–z).</summary>
public readonly record struct MapRect(float minX, float minZ, float maxX, float maxZ)
{
    public static MapRect FromCenter(float x, float z, float sizeX, float sizeZ) =>
        new(x - sizeX * 0.5f, z - sizeZ * 0.5f, x + sizeX * 0.5f, z + sizeZ * 0.5f);

    public float width => maxX - minX;
    public float depth => maxZ - minZ;
    public float centerX => (minX + maxX) * 0.5f;
    public float centerZ => (minZ + maxZ) * 0.5f;

    public Vector3 Center(float y = 0f) => new(centerX, y, centerZ);

    public bool Contains(float x, float z) => x >= minX && x <= maxX && z >= minZ && z <= maxZ;

    /// <summary>
    /// Strict, so rectangles that only share an edge do not overlap, while Contains counts the edge
    /// as inside.
    /// </summary>
    public bool Overlaps(MapRect other) =>
        minX < other.maxX && other.minX < maxX && minZ < other.maxZ && other.minZ < maxZ;

    public MapRect Expand(float margin) => new(minX - margin, minZ - margin, maxX + margin, maxZ + margin);
}
