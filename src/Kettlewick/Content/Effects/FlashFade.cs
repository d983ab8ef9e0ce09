namespace Kettlewick.Content.Effects;

/// <summary>A shot's flash: each time it appears it flares to full size and shrinks away over <see cref="lifetime"/> seconds.</summary>
public sealed class FlashFade : Behaviour
{
    public float lifetime = 0.08f;
    public Transform? flame;
    float age;

    protected override void OnEnable()
    {
        age = 0f;
        Apply();
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        Apply();
    }

    void Apply()
    {
        if (flame == null) return;
        float t = Mathf.Clamp01(age / lifetime);
        flame.localScale = Vector3.One * (t < 0.25f ? Mathf.Lerp(0.6f, 1.15f, t * 4f) : Mathf.Lerp(1.15f, 0.2f, (t - 0.25f) / 0.75f));
    }
}
