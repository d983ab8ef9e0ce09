/*
 * Puts a mesh, a renderer and a fresh material on a new object; the overload by primitive type
 * only looks up the mesh first.
 */
namespace Kettlewick.Content;

/// <summary>Makes simple coloured scene objects from procedural meshes.</summary>
public static class Shapes
{
    public static MeshRenderer Create(string name, Mesh mesh, Vector3 position, Vector3 scale, Color color, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = position;
        go.transform.localScale = scale;
        go.AddComponent<MeshFilter>().sharedMesh = mesh;
        var renderer = go.AddComponent<MeshRenderer>();
        // A material per call keeps a later colour change on one shape from reaching the others.
        renderer.sharedMaterial = new Material(color, name);
        return renderer;
    }

    public static MeshRenderer Create(string name, PrimitiveType type, Vector3 position, Vector3 scale, Color color, Transform? parent = null) =>
        Create(name, MeshFactory.Get(type), position, scale, color, parent);
}
