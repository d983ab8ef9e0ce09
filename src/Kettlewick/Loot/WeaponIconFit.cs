namespace Kettlewick.Loot;

/// <summary>Puts a copy of a weapon model under an icon holder, scaled so that its largest side is one unit, in the ground layer.</summary>
public static class WeaponIconFit
{
    private static readonly Bounds UnitBox = new(Vector3.Zero, Vector3.One);

    public static GameObject Place(GameObject model, Transform holder)
    {
        var copy = EngineObject.Instantiate(model, holder);
        var t = copy.transform;
        t.localRotation = Quaternion.Identity;
        t.localScale = Vector3.One;
        var box = MeshBox(copy);
        var size = box.size;
        float largest = MathF.Max(size.X, MathF.Max(size.Y, size.Z));
        t.localScale = new Vector3(largest > 1e-6f ? 1f / largest : 1f);
        t.localPosition = -box.center;
        t.localRotation = Quaternion.Identity;
        foreach (var renderer in copy.GetComponentsInChildren<MeshRenderer>(true)) renderer.drawLayer = DrawLayer.Ground;
        return copy;
    }

    /// <summary>The box around every mesh of <paramref name="root"/> and below, in its own space; a unit box when it has none.</summary>
    public static Bounds MeshBox(GameObject root)
    {
        Matrix4x4.Invert(root.transform.localToWorldMatrix, out var toRoot);
        Bounds? box = null;
        foreach (var filter in root.GetComponentsInChildren<MeshFilter>(true))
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
        return box ?? UnitBox;
    }
}
