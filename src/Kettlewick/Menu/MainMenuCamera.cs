using Kettlewick.Core;

namespace Kettlewick.Menu;

/// <summary>The menu's camera rig: turns smoothly towards <see cref="needQuaternion"/> (the shops look to the side).</summary>
public class MainMenuCamera : Behaviour
{
    public Quaternion needQuaternion = Quaternion.Identity;
    public float xAngle;
    public float yAngle;

    public static MainMenuCamera? instance => InstanceSlot<MainMenuCamera>.Get();

    /// <summary>Where the rig looks while a shop is open: the quaternion (0, -0.5, 0, 1) normalised, a yaw of -53.13 degrees.</summary>
    public static Quaternion ShopView => Quaternion.Normalize(new Quaternion(0f, -0.5f, 0f, 1f));

    protected override void Start()
    {
        InstanceSlot<MainMenuCamera>.Set(this);
        transform.rotation = Rotation.Euler(yAngle, xAngle, 0f);
        needQuaternion = transform.rotation;
    }

    protected override void OnDestroy() => InstanceSlot<MainMenuCamera>.Clear(this);

    protected override void Update() =>
        transform.rotation = Quaternion.Lerp(transform.rotation, needQuaternion, MathF.Min(1f, 2f * Time.deltaTime));
}
