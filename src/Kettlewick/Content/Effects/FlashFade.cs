namespace Kettlewick;

/// <summary>A shot's flash: it flares to full size, shrinks away over <see cref="lifetime"/> seconds and removes its object.</summary>
public sealed class FlashFade : Behaviour
{
    public float lifetime = 0.08f;
    float age;
    Vector3 fullScale = Vector3.One;

    protected override void Start()
    {
        fullScale = transform.localScale;
        transform.localScale = fullScale * 0.6f;
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        float t = age / lifetime;
        if (t >= 1f)
        {
            Destroy(gameObject);
            return;
        }
        transform.localScale = fullScale * (t < 0.25f ? Mathf.Lerp(0.6f, 1.15f, t * 4f) : Mathf.Lerp(1.15f, 0.3f, (t - 0.25f) / 0.75f));
    }
}
