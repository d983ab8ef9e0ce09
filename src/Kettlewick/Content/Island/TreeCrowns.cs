using Kettlewick.Content.Models;
using Kettlewick.View;

namespace Kettlewick.Content.Island;

/// <summary>
/// The crowns of the trees as objects of their own under one parent: a shared unit mesh per shape and a shared
/// material per colour (so they draw in a few instanced calls), each a <see cref="TallProp"/> that can fade.
/// </summary>
public sealed class TreeCrowns(IslandPalette palette, Transform parent)
{
    readonly Transform _holder = new GameObject("Tree Crowns", parent).transform;
    readonly Dictionary<Color, Material> _materials = new();

    public static bool Holds(in MapPiece piece) => piece.surface is MapSurface.Leaves or MapSurface.Pine;

    public void Add(in MapPiece piece)
    {
        var colour = palette.Colour(piece.surface, piece.tint);
        if (!_materials.TryGetValue(colour, out var material)) _materials[colour] = material = new Material(colour, "Crown");
        var go = new GameObject("Crown", _holder);
        go.transform.position = piece.center;
        go.transform.rotation = piece.rotation;
        go.transform.localScale = piece.size;
        go.AddComponent<MeshFilter>().sharedMesh = UnitMeshes.For(piece.shape);
        go.AddComponent<MeshRenderer>().sharedMaterial = material;
        go.AddComponent<TallProp>();
    }
}
