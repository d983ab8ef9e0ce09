namespace Kettlewick;

/// <summary>An effect that plays every particle system below it once when it appears and removes itself after <see cref="lifetime"/>.</summary>
public sealed class BurstOnStart : Behaviour
{
    public float lifetime = 0.8f;

    protected override void Start()
    {
        foreach (var particles in GetComponentsInChildren<ParticleSystem>()) particles.Play();
        Destroy(gameObject, lifetime);
    }
}
