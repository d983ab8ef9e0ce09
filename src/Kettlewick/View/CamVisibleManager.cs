using Kettlewick.Core.Control;
using Kettlewick.Core.Match;

namespace Kettlewick.View;

/// <summary>
/// The view volume: a trigger carried along with the human player's character and fitted every physics step to
/// the ground the camera shows (at any window size), with <see cref="margin"/> to spare. Objects whose colliders
/// enter it are told "MyOnBecameVisible", those that leave "MyOnBecameInvisible". Characters are seen by their
/// bodies; triggers that ride on a rigid body (sensing spheres, shots) are not counted, fixed ones (loot) are.
/// </summary>
public class CamVisibleManager : Behaviour
{
    public List<GameObject> visibleObjects = new();
    public GameObject? target;

    /// <summary>The camera whose view the volume stands for; the main camera when not set.</summary>
    public Camera? viewCamera;

    /// <summary>Room added round the camera's view on every side, in world units.</summary>
    public float margin = 1.5f;

    /// <summary>Heights between which the view is measured: the ground and the top of what stands on it.</summary>
    public float groundHeight, topHeight = 2.5f;

    BoxCollider? _volume;

    protected override void Start()
    {
        visibleObjects = new List<GameObject>();
        target = FindObjectOfType<UserControl>()?.gameObject;
        if (!viewCamera) viewCamera = Camera.main;
        _volume = GetComponent<BoxCollider>();
    }

    protected override void FixedUpdate()
    {
        if (!target) return;
        transform.position = target!.transform.position;
        if (viewCamera && _volume) FitToView(viewCamera!, _volume!);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (RidesOnBody(other)) return;
        visibleObjects.Add(other.gameObject);
        other.gameObject.SendMessage(PlayMessages.BecameVisible, null, SendMessageOptions.DontRequireReceiver);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (RidesOnBody(other)) return;
        visibleObjects.Remove(other.gameObject);
        if (other.gameObject) other.gameObject.SendMessage(PlayMessages.BecameInvisible, null, SendMessageOptions.DontRequireReceiver);
    }

    static bool RidesOnBody(Collider other) => other.isTrigger && other.attachedRigidbody != null;

    /// <summary>Sets the box round the points where the screen's corners meet the ground and the top height.</summary>
    void FitToView(Camera camera, BoxCollider volume)
    {
        var size = camera.screenSize;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        for (int corner = 0; corner < 4; corner++)
        {
            var pixel = new Vector2((corner & 1) * size.X, (corner >> 1) * size.Y);
            var low = camera.ScreenToWorldPointOnGround(pixel, groundHeight);
            var high = camera.ScreenToWorldPointOnGround(pixel, topHeight);
            min = Vector3.Min(min, Vector3.Min(low, high));
            max = Vector3.Max(max, Vector3.Max(low, high));
        }
        var origin = transform.position;
        float bottom = groundHeight - 1f, top = topHeight + 4f;
        volume.center = new Vector3((min.X + max.X) * 0.5f - origin.X, (bottom + top) * 0.5f - origin.Y, (min.Z + max.Z) * 0.5f - origin.Z);
        volume.size = new Vector3(max.X - min.X + 2f * margin, top - bottom, max.Z - min.Z + 2f * margin);
    }
}
