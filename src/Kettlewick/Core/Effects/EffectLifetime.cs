namespace Kettlewick.Core.Effects;

/// <summary>Switches a pooled effect copy off <see cref="lifeTime"/> seconds after it was switched on.</summary>
public class EffectLifetime : Behaviour
{
    public float lifeTime = 0.3f;

    private float remaining;

    protected override void OnEnable() => remaining = lifeTime;

    /// <summary>Counts <paramref name="seconds"/> from now, for a copy whose lifetime its user decides.</summary>
    public void Restart(float seconds)
    {
        lifeTime = seconds;
        remaining = seconds;
    }

    protected override void Update()
    {
        remaining -= Time.deltaTime;
        if (remaining <= 0f) gameObject.SetActive(false);
    }
}
