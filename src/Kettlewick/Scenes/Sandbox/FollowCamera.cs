namespace Kettlewick.Scenes.Sandbox;

/// <summary>Keeps the camera at a fixed offset from its target, looking at it.</summary>
public sealed class FollowCamera : Behaviour
{
    public Transform? target;
    public Vector3 offset = new(0f, 16f, -10f);
    public float smoothing = 8f;

    protected override void LateUpdate()
    {
        if (target is null) return;
        var wanted = target.position + offset;
        transform.position = Vector3.Lerp(transform.position, wanted, Mathf.Clamp01(smoothing * Time.deltaTime));
        transform.LookAt(transform.position - offset);
    }
}
