namespace Kettlewick;

/// <summary>Switches a pooled effect copy off <see cref="lifeTime"/> seconds after it was switched on.</summary>
public class EffectLifetime : Behaviour
{
    public float lifeTime = 0.3f;

    private float remaining;

    protected override void OnEnable() => remaining = lifeTime;

    protected override void Update()
    {
        remaining -= Time.deltaTime;
        if (remaining <= 0f) gameObject.SetActive(false);
    }
}
