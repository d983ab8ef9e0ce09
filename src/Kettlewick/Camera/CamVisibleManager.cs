namespace Kettlewick;

/// <summary>
/// The view volume: a trigger about the size of the camera's view carried along with the human player's
/// character. Objects whose colliders enter it are told "MyOnBecameVisible", those that leave "MyOnBecameInvisible".
/// </summary>
public class CamVisibleManager : Behaviour
{
    public List<GameObject> visibleObjects = new();
    public GameObject? target;

    protected override void Start()
    {
        visibleObjects = new List<GameObject>();
        target = FindObjectOfType<UserControl>()?.gameObject;
    }

    protected override void FixedUpdate()
    {
        if (target) transform.position = target!.transform.position;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        visibleObjects.Add(other.gameObject);
        other.gameObject.SendMessage("MyOnBecameVisible", null, SendMessageOptions.DontRequireReceiver);
    }

    protected override void OnTriggerExit(Collider other)
    {
        visibleObjects.Remove(other.gameObject);
        other.gameObject.SendMessage("MyOnBecameInvisible", null, SendMessageOptions.DontRequireReceiver);
    }
}
