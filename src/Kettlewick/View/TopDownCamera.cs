namespace Kettlewick.View;

/// <summary>
/// Follows <see cref="Target"/> from the offset it had at start, looking <see cref="SeeForward"/> units ahead
/// along the target's facing, catching up at <see cref="Smoothing"/> per second; it never turns. The offset a
/// house hands over (<see cref="houseOffset"/>) is eased in at <see cref="houseSmoothing"/> per second and eased
/// out the same way when it returns to zero; it is read in the view's ground frame (x to the screen's right, y up,
/// z along the view on the ground), so a house's offset means the same whichever way the camera looks.
/// </summary>
public class TopDownCamera : Behaviour
{
    public Transform? Target;
    public float SeeForward;
    public float Smoothing = 5f;
    public Vector3 houseOffset;
    public Vector3 _offset;
    public Quaternion defaultRotation = Quaternion.Identity;
    public float houseSmoothing = 3f;

    /// <summary>The part of <see cref="houseOffset"/> applied so far.</summary>
    public Vector3 appliedHouseOffset { get; private set; }

    protected override void Start()
    {
        if (Target) _offset = transform.position - Target!.position;
        defaultRotation = transform.rotation;
    }

    /// <summary>Follows another target from the same offset; a house's offset of the one before is dropped.</summary>
    public void Follow(Transform target)
    {
        Target = target;
        houseOffset = Vector3.Zero;
    }

    protected override void LateUpdate()
    {
        if (!Target) return;
        float dt = Time.deltaTime;
        appliedHouseOffset = Vector3.Lerp(appliedHouseOffset, houseOffset, Mathf.Clamp(houseSmoothing * dt, 0f, 1f));
        var aim = Target!.position + _offset + Target.forward * SeeForward + InViewFrame(appliedHouseOffset);
        float f = Mathf.Clamp(Smoothing * dt, 0f, 1f);
        transform.position = Vector3.Lerp(transform.position, aim, f);
        transform.rotation = defaultRotation;
    }

    Vector3 InViewFrame(Vector3 offset)
    {
        var view = Vector3.Transform(Vector3.UnitZ, defaultRotation);
        var forward = new Vector3(view.X, 0f, view.Z);
        forward = forward.LengthSquared() > 1e-10f ? Vector3.Normalize(forward) : Vector3.UnitZ;
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return right * offset.X + Vector3.UnitY * offset.Y + forward * offset.Z;
    }
}
