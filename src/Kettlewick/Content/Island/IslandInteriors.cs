using Kettlewick.Content.Models;
using Kettlewick.View;

namespace Kettlewick.Content.Island;

/// <summary>
/// Keeps what stands inside the houses out of the chunk meshes: one mesh per house, drawn only while its roof does
/// not cover it (<see cref="RoofInterior"/>).
/// </summary>
public sealed class IslandInteriors
{
    readonly IslandMap _map;
    readonly MeshMerger[] _mergers;

    public IslandInteriors(IslandMap map)
    {
        _map = map;
        _mergers = new MeshMerger[map.houses.Count];
        for (int i = 0; i < _mergers.Length; i++) _mergers[i] = new MeshMerger();
    }

    /// <summary>The house whose inside, within its walls and under its roof, holds the piece's centre; -1 for none.</summary>
    public static int HouseHolding(IslandMap map, in MapPiece piece)
    {
        float wall = map.settings.Houses.WallThickness;
        for (int i = 0; i < map.houses.Count; i++)
        {
            var house = map.houses[i];
            var b = house.bounds;
            var c = piece.center;
            if (c.Y < house.wallHeight && c.X > b.minX + wall && c.X < b.maxX - wall && c.Z > b.minZ + wall && c.Z < b.maxZ - wall) return i;
        }
        return -1;
    }

    /// <summary>Takes the piece when it stands inside a house; false leaves it to the chunk.</summary>
    public bool TryAdd(in MapPiece piece)
    {
        int house = HouseHolding(_map, piece);
        if (house < 0) return false;
        IslandScenery.AddPiece(_mergers[house], _map.palette, piece, Vector3.Zero);
        return true;
    }

    /// <summary>Adds each house's inside under <paramref name="root"/>, shown by the roof of the same index.</summary>
    public void Build(Transform root, Material material, IReadOnlyList<TallProp> roofs)
    {
        for (int i = 0; i < _mergers.Length; i++)
        {
            if (_mergers[i].vertexCount == 0) continue;
            var go = new GameObject($"Interior {i}", root);
            go.AddComponent<MeshFilter>().sharedMesh = _mergers[i].Build(go.name);
            var drawn = go.AddComponent<MeshRenderer>();
            drawn.sharedMaterial = material;
            drawn.enabled = false;
            var inside = go.AddComponent<RoofInterior>();
            inside.drawn = drawn;
            inside.roof = roofs[i];
        }
    }
}
