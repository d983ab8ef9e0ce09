namespace Kettlewick.Content.Effects;

/// <summary>An effect that plays every particle system below it each time it appears.</summary>
public sealed class BurstOnEnable : Behaviour
{
    protected override void OnEnable()
    {
        foreach (var particles in GetComponentsInChildren<ParticleSystem>()) particles.Play();
    }
}
