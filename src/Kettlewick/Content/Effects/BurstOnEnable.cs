namespace Kettlewick.Content.Effects;

/// <summary>An effect that plays every particle system below it each time it appears.</summary>
public sealed class BurstOnEnable : Behaviour
{
    private readonly List<ParticleSystem> systems = new();

    protected override void OnEnable()
    {
        gameObject.GetComponentsInChildren(systems);
        foreach (var particles in systems) particles.Play();
    }
}
