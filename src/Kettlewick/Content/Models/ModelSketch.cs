namespace Kettlewick.Content.Models;

/// <summary>
/// A small model drawn from code: coloured boxes, tubes, balls and cones in the model's own space, merged into
/// one vertex-coloured mesh (one draw call, shared by every copy of the model).
/// </summary>
public sealed class ModelSketch
{
    readonly MeshMerger merger = new();
    readonly float scale;

    /// <param name="scale">Every position and size is multiplied by this.</param>
    public ModelSketch(float scale = 1f) => this.scale = scale;

    public ModelSketch Box(Color color, Vector3 center, Vector3 size, float pitch = 0f, float yaw = 0f, float roll = 0f) =>
        Add(UnitMeshes.box, color, center, size, Rotation.Euler(pitch, yaw, roll));

    /// <summary>A round bar of <paramref name="diameter"/> from one point to another.</summary>
    public ModelSketch Tube(Color color, Vector3 from, Vector3 to, float diameter)
    {
        var axis = to - from;
        return Add(UnitMeshes.cylinder, color, (from + to) * 0.5f, new Vector3(diameter, axis.Length(), diameter),
            Rotation.FromToRotation(Vector3.UnitY, Vector3.Normalize(axis)));
    }

    /// <summary>A cone with its base at <paramref name="from"/> and its tip at <paramref name="to"/>.</summary>
    public ModelSketch Cone(Color color, Vector3 from, Vector3 to, float diameter)
    {
        var axis = to - from;
        return Add(UnitMeshes.cone, color, (from + to) * 0.5f, new Vector3(diameter, axis.Length(), diameter),
            Rotation.FromToRotation(Vector3.UnitY, Vector3.Normalize(axis)));
    }

    public ModelSketch Ball(Color color, Vector3 center, Vector3 size) => Add(UnitMeshes.ball, color, center, size, Quaternion.Identity);

    ModelSketch Add(Mesh unit, Color color, Vector3 center, Vector3 size, Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateScale(size * scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(center * scale);
        merger.Add(unit, matrix, color);
        return this;
    }

    public Mesh Build(string name) => merger.Build(name);
}
