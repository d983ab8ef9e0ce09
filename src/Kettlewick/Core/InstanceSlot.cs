namespace Kettlewick.Core;

/// <summary>The one registered instance of a type in the current engine: what a static <c>instance</c> field reads.</summary>
public sealed class InstanceSlot<T> where T : class
{
    private T? value;

    private static InstanceSlot<T> Current => EngineInstance.Current.GetOrAddSystem(static () => new InstanceSlot<T>());

    /// <summary>The registered instance; a destroyed behaviour reads as none.</summary>
    public static T? Get()
    {
        var slot = EngineInstance.CurrentOrNull?.GetSystem<InstanceSlot<T>>();
        if (slot?.value is EngineObject obj && obj == null) return null;
        return slot?.value;
    }

    public static void Set(T? instance) => Current.value = instance;

    /// <summary>Registers <paramref name="instance"/> unless another live one is registered; false then.</summary>
    public static bool Claim(T instance)
    {
        var registered = Get();
        if (registered != null && !ReferenceEquals(registered, instance)) return false;
        Set(instance);
        return true;
    }

    /// <summary>Forgets <paramref name="instance"/> if it is the registered one.</summary>
    public static void Clear(T instance)
    {
        var slot = EngineInstance.CurrentOrNull?.GetSystem<InstanceSlot<T>>();
        if (slot is not null && ReferenceEquals(slot.value, instance)) slot.value = null;
    }
}
