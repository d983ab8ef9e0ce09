namespace Kettlewick.Core;

/// <summary>The start of a persistent single behaviour: the first claims its <see cref="InstanceSlot{T}"/> and survives scene loads; a second removes its object.</summary>
public static class PersistentInstance
{
    /// <summary>False when another live instance holds the slot (this one's object is then destroyed).</summary>
    public static bool Claim<T>(T behaviour) where T : Behaviour
    {
        if (!InstanceSlot<T>.Claim(behaviour))
        {
            EngineObject.Destroy(behaviour.gameObject);
            return false;
        }
        EngineObject.DontDestroyOnLoad(behaviour.gameObject);
        return true;
    }
}
