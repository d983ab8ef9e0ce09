namespace Kettlewick.Engine.Core;

/// <summary>
/// A value that each engine instance keeps for itself, as a thread-static is kept per thread: the static
/// facades of match-wide services store their state here, so several engines run side by side without
/// sharing it. <see cref="Value"/> reads and writes the engine bound to the calling thread; with no engine
/// bound it reads as the default and refuses writes. Any thread bound to an engine may use it.
/// </summary>
public sealed class EngineLocal<T> where T : class
{
    private readonly int slot = EngineLocalSlots.Next();
    private readonly Func<T>? create;

    /// <param name="create">makes an engine's value on its first read; without it the value starts null</param>
    public EngineLocal(Func<T>? create = null) => this.create = create;

    /// <summary>The value of the engine bound to the calling thread.</summary>
    public T? Value
    {
        get => EngineInstance.CurrentOrNull is { } engine ? Get(engine) : null;
        set => EngineInstance.Current.Locals.Set(slot, value);
    }

    /// <summary>As <see cref="Value"/>, but a destroyed engine object reads as null.</summary>
    public T? Live
    {
        get
        {
            var value = Value;
            return value is EngineObject o && !o ? null : value;
        }
    }

    /// <summary>The value of the engine bound to the calling thread, made by the constructor's function if it has none yet.</summary>
    public T Required => Get(EngineInstance.Current) ?? throw new InvalidOperationException($"No {typeof(T).Name} in this engine");

    private T? Get(EngineInstance engine)
    {
        if (engine.Locals.Get(slot) is T found) return found;
        return create is null ? null : (T)engine.Locals.GetOrAdd(slot, create);
    }
}
