namespace Kettlewick.View;

/// <summary>
/// A house's trigger volume that hands <see cref="offset"/> to the camera while the character the camera
/// follows is inside, and zero when it leaves.
/// </summary>
public class HouseCameraOffset : Behaviour
{
    public TopDownCamera? topDownCamera;
    public Vector3 offset;

    protected override void Start()
    {
        if (!topDownCamera) topDownCamera = FindObjectOfType<TopDownCamera>();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsFollowed(other)) topDownCamera!.houseOffset = offset;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (IsFollowed(other)) topDownCamera!.houseOffset = Vector3.Zero;
    }

    bool IsFollowed(Collider other) =>
        topDownCamera && other.gameObject.CompareTag("Player") && topDownCamera!.Target == other.transform;
}
