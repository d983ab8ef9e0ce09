namespace Kettlewick;

/// <summary>Turns a loot's model slowly and lets it bob, so loot catches the eye among the scenery.</summary>
public sealed class LootSpin : Behaviour
{
    public float degreesPerSecond = 70f;
    public float bob = 0.08f;
    float phase;
    Vector3 rest;

    protected override void Start()
    {
        rest = transform.localPosition;
        phase = (transform.position.X + transform.position.Z) * 0.7f;
    }

    protected override void Update()
    {
        phase += Time.deltaTime * 2.5f;
        transform.localPosition = rest + new Vector3(0f, MathF.Sin(phase) * bob, 0f);
        transform.localRotation = Rotation.Euler(0f, phase * degreesPerSecond / 2.5f, 0f);
    }
}
