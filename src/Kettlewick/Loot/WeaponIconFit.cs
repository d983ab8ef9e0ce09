using Kettlewick.Core.Effects;

namespace Kettlewick.Loot;

/// <summary>
/// Puts a copy of a weapon model from the <see cref="EffectPool"/> under an icon holder, scaled so that its largest
/// side is one unit, in the ground layer; <see cref="Release"/> switches a holder's copies off for the next icon.
/// </summary>
public static class WeaponIconFit
{
    private static readonly Bounds UnitBox = new(Vector3.Zero, Vector3.One);

    // Scratch lists of the calling thread (each engine runs on one), so fitting a model allocates nothing.
    [ThreadStatic] private static List<MeshRenderer>? renderers;
    [ThreadStatic] private static List<MeshFilter>? filters;

    public static GameObject Place(GameObject model, Transform holder)
    {
        var copy = EffectPool.Current.Spawn(model, holder.position, holder.rotation);
        var t = copy.transform;
        t.SetParent(holder, false);
        t.localRotation = Quaternion.Identity;
        t.localScale = Vector3.One;
        var box = MeshBox(copy);
        var size = box.size;
        float largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        t.localScale = new Vector3(largest > 1e-6f ? 1f / largest : 1f);
        t.localPosition = -box.center;
        t.localRotation = Quaternion.Identity;
        var found = renderers ??= new List<MeshRenderer>(16);
        copy.GetComponentsInChildren(found, true);
        foreach (var renderer in found) renderer.drawLayer = DrawLayer.Ground;
        found.Clear();
        return copy;
    }

    /// <summary>Hands the holder's model copies back to the pool, switched off.</summary>
    public static void Release(Transform holder)
    {
        for (int i = holder.childCount - 1; i >= 0; i--)
        {
            var copy = holder.GetChild(i).gameObject;
            copy.SetActive(false);
            copy.transform.SetParent(null, false);
        }
    }

    /// <summary>The box around every mesh of <paramref name="root"/> and below, in its own space; a unit box when it has none.</summary>
    public static Bounds MeshBox(GameObject root)
    {
        Matrix4x4.Invert(root.transform.localToWorldMatrix, out var toRoot);
        Bounds? box = null;
        var found = filters ??= new List<MeshFilter>(16);
        root.GetComponentsInChildren(found, true);
        foreach (var filter in found)
        {
            var mesh = filter.sharedMesh;
            if (mesh == null) continue;
            var part = mesh.bounds.Transformed(filter.transform.localToWorldMatrix * toRoot);
            if (box is { } b)
            {
                b.Encapsulate(part);
                box = b;
            }
            else box = part;
        }
        found.Clear();
        return box ?? UnitBox;
    }
}
