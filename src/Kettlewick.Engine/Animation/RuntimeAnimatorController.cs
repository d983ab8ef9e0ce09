namespace Kettlewick.Engine.Animation;

/// <summary>What an <see cref="Animator"/> plays: a controller, or an override wrapping one.</summary>
public abstract class RuntimeAnimatorController : EngineObject
{
    /// <summary>The controller whose parameters, layers and states are in effect, or null.</summary>
    internal abstract AnimatorController? Definition { get; }
}
