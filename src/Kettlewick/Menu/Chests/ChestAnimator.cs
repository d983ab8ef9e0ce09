/*
 * Poses a chest's body and lid from code: SetTrigger latches a flag that nothing here clears, and
 * Update advances a clock for each flag and computes the pose from it.
 */
namespace Kettlewick.Menu.Chests;

/// <summary>A chest's two moves: "idle" (the presented chest bobs and sways) and "open" (the lid swings up).</summary>
public class ChestAnimator : Behaviour
{
    public const float OpenAngle = 110f;
    public const float OpenSeconds = 0.35f;

    public Transform? body;
    public Transform? lid;

    private bool idle;
    private bool opening;
    private float idleTime;
    private float openTime;

    /// <summary>
    /// Stays false without a lid, because Update then returns before openTime advances.
    /// </summary>
    public bool isOpen => opening && openTime >= OpenSeconds;

    public void SetTrigger(string name)
    {
        if (name == "idle") idle = true;
        else if (name == "open") opening = true;
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (idle && body != null)
        {
            idleTime += dt;
            float calm = opening ? 0.3f : 1f;
            // Adding 0.06 to the sine keeps the height between 0 and 0.12, never below rest.
            body.localPosition = new Vector3(0f, (0.06f + 0.06f * MathF.Sin(idleTime * 3f)) * calm, 0f);
            body.localRotation = Rotation.Euler(0f, 8f * MathF.Sin(idleTime * 1.7f) * calm, 0f);
        }
        if (!opening || lid == null) return;
        openTime = MathF.Min(OpenSeconds, openTime + dt);
        float f = openTime / OpenSeconds;
        // Eases out: halfway through, f = 0.5 gives 0.75 of the angle, 82.5 degrees.
        lid.localRotation = Rotation.Euler(OpenAngle * (1f - (1f - f) * (1f - f)), 0f, 0f);
    }
}
