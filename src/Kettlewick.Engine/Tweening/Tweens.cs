namespace Kettlewick.Engine.Tweening;

/// <summary>Operations on all the tweens of an object.</summary>
public static class Tweens
{
    /// <summary>Ends every tween of <paramref name="target"/> (or of the components of a game object) without completion callbacks.</summary>
    public static void Kill(EngineObject? target)
    {
        if (target is not null) EngineInstance.Current.GetSystem<TweenSystem>()?.KillAll(target);
    }
}
