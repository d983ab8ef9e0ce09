/*
 * Keeps an object's local pose and its place in the hierarchy, and derives world values from them
 * on demand. Setters change local fields and call MarkDirty, which spreads down to clean
 * descendants; world reads call EnsureWorld, which brings the ancestors up to date first and then
 * caches this matrix and rotation. SetParent changes the hierarchy and keeps child lists and the
 * engine's scene roots matched to it. Code that writes the local fields directly must call
 * MarkDirty afterwards, or cached world values go stale.
 */
namespace Kettlewick.Engine.SceneGraph;

/// <summary>
/// Position, rotation and scale of a game object, local to its parent. World values are cached and
/// recomputed lazily after a change anywhere above.
/// </summary>
public class Transform : Component
{
    private Vector3 localPos;
    private Quaternion localRot = Quaternion.Identity;
    private Vector3 localScl = Vector3.One;
    private Transform? parentTransform;
    /// <summary>
    /// List order is the sibling order; SetParent appends, so a reparented transform becomes the
    /// last child.
    /// </summary>
    internal readonly List<Transform> children = new(0);

    private bool worldDirty = true;

    /// <summary>The mesh renderer on this object that the culling grid files by this transform's place.</summary>
    internal MeshRenderer? culledRenderer;
    /// <summary>The physics records of the colliders on this object, told when the placement may change.</summary>
    internal List<ColliderRecord>? placedColliders;
    private Matrix4x4 worldMatrix = Matrix4x4.Identity;
    private Quaternion worldRot = Quaternion.Identity;

    /// <summary>Set whenever the transform or one above it changes; cleared by whoever consumes it.</summary>
    public bool hasChanged { get; set; } = true;

    public Transform? parent
    {
        get => parentTransform;
        // Keeps the world pose; call SetParent with false to keep the local one.
        set => SetParent(value, true);
    }

    public Transform root
    {
        get
        {
            var t = this;
            while (t.parentTransform is not null) t = t.parentTransform;
            return t;
        }
    }

    public int childCount => children.Count;

    public Transform GetChild(int index) => children[index];

    /// <summary>
    /// Searches direct children only and returns the first whose name matches exactly, or null.
    /// </summary>
    public Transform? Find(string childName)
    {
        foreach (var child in children)
            if (child.gameObject.name == childName) return child;
        return null;
    }

    /// <summary>
    /// Counts a transform as a child of itself, which SetParent relies on to refuse parenting an
    /// object to itself.
    /// </summary>
    public bool IsChildOf(Transform other)
    {
        for (var t = this; t is not null; t = t.parentTransform)
            if (ReferenceEquals(t, other)) return true;
        return false;
    }

    /// <summary>
    /// A root reports 0 whatever its place in the scene's root list.
    /// </summary>
    public int GetSiblingIndex() => parentTransform?.children.IndexOf(this) ?? 0;

    public Vector3 localPosition
    {
        get => localPos;
        set { localPos = value; MarkDirty(); }
    }

    public Quaternion localRotation
    {
        get => localRot;
        set { localRot = Quaternion.Normalize(value); MarkDirty(); }
    }

    public Vector3 localScale
    {
        get => localScl;
        set { localScl = value; MarkDirty(); }
    }

    public Vector3 localEulerAngles
    {
        get => Rotation.EulerAngles(localRot);
        set => localRotation = Rotation.Euler(value);
    }

    public Vector3 position
    {
        get
        {
            // A root's world position is its local one, so no matrix needs building.
            if (parentTransform is null) return localPos;
            EnsureWorld();
            return worldMatrix.Translation;
        }
        set
        {
            // Goes through the parent's inverse matrix: under an unrotated parent at x = 10 with
            // scale 2, setting x = 14 stores (14 - 10) / 2 = 2.
            localPos = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
            MarkDirty();
        }
    }

    public Quaternion rotation
    {
        get
        {
            if (parentTransform is null) return localRot;
            EnsureWorld();
            return worldRot;
        }
        set
        {
            var q = Quaternion.Normalize(value);
            // World rotation is parent * local, so the local part is the parent's inverse times
            // the world rotation, in that order.
            localRot = parentTransform is null ? q : Quaternion.Normalize(Quaternion.Inverse(parentTransform.rotation) * q);
            MarkDirty();
        }
    }

    public Vector3 eulerAngles
    {
        get => Rotation.EulerAngles(rotation);
        set => rotation = Rotation.Euler(value);
    }

    /// <summary>
    /// Multiplies scales per axis up the chain, uncached and ignoring rotation: a local 3 under a
    /// parent's 2 gives 6. With rotated, unevenly scaled parents this only approximates the matrix.
    /// </summary>
    public Vector3 lossyScale => parentTransform is null ? localScl : parentTransform.lossyScale * localScl;

    public Vector3 forward
    {
        get => Vector3.Transform(Vector3.UnitZ, rotation);
        set => rotation = Rotation.LookRotation(value, Vector3.UnitY);
    }

    public Vector3 right => Vector3.Transform(Vector3.UnitX, rotation);

    public Vector3 up => Vector3.Transform(Vector3.UnitY, rotation);

    /// <summary>Local-to-world matrix in row-vector convention (<c>Vector3.Transform(p, m)</c>).</summary>
    public Matrix4x4 localToWorldMatrix
    {
        get
        {
            EnsureWorld();
            return worldMatrix;
        }
    }

    public Matrix4x4 worldToLocalMatrix
    {
        get
        {
            // Inverted again on each read; callers converting many points should keep the result.
            Matrix4x4.Invert(localToWorldMatrix, out var inv);
            return inv;
        }
    }

    public Vector3 TransformPoint(Vector3 p) => Vector3.Transform(p, localToWorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 p) => Vector3.Transform(p, worldToLocalMatrix);

    /// <summary>
    /// Applies rotation only, so the vector keeps its length whatever the scale.
    /// </summary>
    public Vector3 TransformDirection(Vector3 d) => Vector3.Transform(d, rotation);

    public Vector3 InverseTransformDirection(Vector3 d) => Vector3.Transform(d, Quaternion.Inverse(rotation));

    public void SetPositionAndRotation(Vector3 p, Quaternion q)
    {
        rotation = q;
        position = p;
    }

    public void Translate(Vector3 delta, Space space = Space.Self) =>
        position += space == Space.Self ? TransformDirection(delta) : delta;

    public void Rotate(Vector3 eulerDegrees, Space space = Space.Self)
    {
        var q = Rotation.Euler(eulerDegrees);
        // In a quaternion product the right factor acts first, so localRot * q turns about the
        // object's own axes while q * rotation turns about the world's.
        if (space == Space.Self) localRotation = localRot * q;
        else rotation = q * rotation;
    }

    public void LookAt(Transform target) => LookAt(target.position, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint) => LookAt(worldPoint, Vector3.UnitY);

    public void LookAt(Vector3 worldPoint, Vector3 worldUp)
    {
        var dir = worldPoint - position;
        // Closer than about 0.00001 units there is no usable direction, so the rotation is left
        // alone.
        if (dir.LengthSquared() < 1e-10f) return;
        rotation = Rotation.LookRotation(dir, worldUp);
    }

    public void SetParent(Transform? newParent) => SetParent(newParent, true);

    /// <summary>
    /// Refused moves log an error and change nothing. Otherwise the object is unlinked, relinked,
    /// given its new local pose and marked dirty before its active state is refreshed.
    /// </summary>
    public void SetParent(Transform? newParent, bool worldPositionStays)
    {
        if (ReferenceEquals(newParent, parentTransform)) return;
        if (newParent is not null && newParent.IsChildOf(this))
        {
            Debug.LogError($"Cannot parent '{name}' under its own descendant '{newParent.name}'");
            return;
        }
        var go = gameObject;
        // Objects without an engine may be joined to each other, which is how ObjectCloner
        // assembles a copy before adopting it.
        if (newParent is not null && !ReferenceEquals(newParent.gameObject.engine, go.engine))
        {
            Debug.LogError($"Cannot parent '{name}' under '{newParent.name}': one is a template or of another engine");
            return;
        }
        Vector3 worldPos = default;
        Quaternion worldRotation = default;
        Vector3 worldScale = default;
        // Read before the links change, because these getters work through the current parent.
        if (worldPositionStays)
        {
            worldPos = position;
            worldRotation = rotation;
            worldScale = lossyScale;
        }

        var engine = go.engine;
        var previous = parentTransform;
        if (parentTransform is null) engine?.Scenes.RemoveRoot(go);
        else parentTransform.children.Remove(this);

        parentTransform = newParent;
        // A detached object joins the active scene, which may not be the scene it was in before.
        if (newParent is not null) newParent.children.Add(this);
        else engine?.Scenes.AddRoot(go, engine.Scenes.ActiveSceneInternal);

        if (worldPositionStays)
        {
            localRot = newParent is null ? worldRotation : Quaternion.Normalize(Quaternion.Inverse(newParent.rotation) * worldRotation);
            var parentScale = newParent?.lossyScale ?? Vector3.One;
            // Divides per axis, so a world scale of 6 under a parent scale of 2 becomes a local 3.
            localScl = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y), SafeDiv(worldScale.Z, parentScale.Z));
            MarkDirty();
            position = worldPos;
        }
        else MarkDirty();
        OnParentChanged(previous, worldPositionStays);
        // Whether the object is active can depend on its new parent, so this waits until links and
        // pose are settled.
        go.RefreshActiveState();
    }

    /// <summary>
    /// Only cuts the link: unlike SetParent(null), it does not add the object to a scene, mark it
    /// dirty or refresh its active state.
    /// </summary>
    internal void DetachFromParentForDestroy()
    {
        parentTransform?.children.Remove(this);
        parentTransform = null;
    }

    /// <summary>
    /// A divisor near zero returns the dividend, so a world scale of 3 under a parent scale of 0
    /// becomes a local 3 and not infinity.
    /// </summary>
    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-12f ? a : a / b;

    /// <summary>Grows whenever the world placement may have changed (own or a parent's local change, re-parenting).</summary>
    internal int changeVersion;

    /// <summary>
    /// A transform is clean only after its parent was cleaned first, so a dirty transform has only dirty
    /// descendants and marking it again need not walk them.
    /// </summary>
    private void MarkDirty()
    {
        // The version, flag and collider notices come before the early return, so repeated changes
        // still count here. Two position writes with no world read between them raise this version
        // by 2 but a clean child's by only 1.
        changeVersion++;
        hasChanged = true;
        if (placedColliders is not null)
            for (int i = 0; i < placedColliders.Count; i++) placedColliders[i].World.NoteMoved(placedColliders[i]);
        if (worldDirty) return;
        worldDirty = true;
        culledRenderer?.OnMoved();
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    private void EnsureWorld()
    {
        if (!worldDirty) return;
        // With row vectors the left factor acts first: scale, then rotation, then translation, and
        // the parent's matrix is multiplied on the right.
        var local = Matrix4x4.CreateScale(localScl) * Matrix4x4.CreateFromQuaternion(localRot) * Matrix4x4.CreateTranslation(localPos);
        if (parentTransform is null)
        {
            worldMatrix = local;
            worldRot = localRot;
        }
        else
        {
            // Reading the parent's matrix cleans the parent first, which upholds the rule
            // MarkDirty's early return depends on.
            worldMatrix = local * parentTransform.localToWorldMatrix;
            worldRot = Quaternion.Normalize(parentTransform.rotation * localRot);
        }
        worldDirty = false;
    }

    /// <summary>Called after the parent changed, before the object's active state is refreshed.</summary>
    internal virtual void OnParentChanged(Transform? previousParent, bool worldPositionStays) { }

    /// <summary>A new transform of the same kind, for a copy of this object.</summary>
    internal virtual Transform CreateBlank() => new();

    /// <summary>
    /// Copies the local pose only; parent, children and attached records stay as they were.
    /// Overrides need to keep the MarkDirty call.
    /// </summary>
    internal virtual void CopyLocalFrom(Transform other)
    {
        localPos = other.localPos;
        localRot = other.localRot;
        localScl = other.localScl;
        MarkDirty();
    }
}
