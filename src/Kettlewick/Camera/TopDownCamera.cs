namespace Kettlewick;

/// <summary>
/// Follows <see cref="Target"/> from the offset it had at start, looking <see cref="SeeForward"/> units ahead
/// along the target's facing, catching up at <see cref="Smoothing"/> per second; it never turns.
/// </summary>
public class TopDownCamera : Behaviour
{
    public Transform? Target;
    public float SeeForward;
    public float Smoothing = 5f;
    public Vector3 houseOffset;
    public Vector3 _offset;
    public Quaternion defaultRotation = Quaternion.Identity;

    protected override void Start()
    {
        if (Target) _offset = transform.position - Target!.position;
        defaultRotation = transform.rotation;
    }

    protected override void LateUpdate()
    {
        if (!Target) return;
        var aim = Target!.position + _offset + Target.forward * SeeForward;
        float f = Mathf.Clamp(Smoothing * Time.deltaTime, 0f, 1f);
        transform.position = Vector3.Lerp(transform.position, aim, f);
        transform.rotation = defaultRotation;
    }
}
