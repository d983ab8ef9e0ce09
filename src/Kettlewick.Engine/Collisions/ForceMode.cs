namespace Kettlewick.Engine.Collisions;

public enum ForceMode
{
    /// <summary>A force, scaled by the step time and divided by the mass.</summary>
    Force,
    /// <summary>An acceleration, scaled by the step time; the mass is ignored.</summary>
    Acceleration,
    /// <summary>An instant change of momentum: divided by the mass.</summary>
    Impulse,
    /// <summary>An instant change of velocity; the mass is ignored.</summary>
    VelocityChange,
}
