using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Content.Characters;

/// <summary>
/// Makes rigs cheap to draw in crowds. Every part of the same colour on any character shares one material and
/// every part of a shape one mesh, so a crowd's parts of a shape draw together in one instanced call whatever
/// their colours; and round parts use coarser solids of the same unit size (limbs are a few pixels wide from the
/// top-down camera, and under a software renderer triangle setup is what a crowd costs).
/// </summary>
public static class RigDrawing
{
    static readonly Dictionary<Color, Material> Shared = [];
    static readonly Mesh Capsule = MeshFactory.Capsule(0.5f, 2f, 6, 1);
    static readonly Mesh Sphere = MeshFactory.Sphere(0.5f, 8, 5);

    public static void Prepare(HumanoidRig rig)
    {
        foreach (var part in rig.GetComponentsInChildren<RigPart>(true))
        {
            if (part.GetComponent<MeshRenderer>() is { } renderer) renderer.sharedMaterial = For(renderer.sharedMaterial.color);
            if (part.GetComponent<MeshFilter>() is { } filter && part.shape != RigPartShape.Box)
                filter.sharedMesh = part.shape == RigPartShape.Capsule ? Capsule : Sphere;
        }
    }

    static Material For(Color color)
    {
        lock (Shared)
        {
            if (!Shared.TryGetValue(color, out var material)) Shared[color] = material = new Material(color, "Rig " + color.ToHex());
            return material;
        }
    }
}
