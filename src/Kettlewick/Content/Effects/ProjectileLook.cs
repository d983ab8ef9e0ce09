namespace Kettlewick.Content.Effects;

/// <summary>How a projectile looks.</summary>
public enum ProjectileLook
{
    Bullet,
    Pellet,
    Tracer,
    LongTracer,
    PushBall,
    ShrinkOrb,
    Rocket,
}
