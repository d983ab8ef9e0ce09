namespace Kettlewick.Zones.Sequence;

/// <summary>Turns a flat marker once, before its first frame, to face the camera.</summary>
public sealed class LookAtCamera : Behaviour
{
    public Transform? Camera;

    protected override void Start()
    {
        if (Camera == null) return;
        transform.rotation = Rotation.LookRotation(-Camera.forward, Camera.up);
    }
}
