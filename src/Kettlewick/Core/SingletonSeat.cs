namespace Kettlewick.Core;

/// <summary>One engine's state of a <see cref="Singleton{T}"/> type: the instance, its lock and the shut-down flag.</summary>
internal sealed class SingletonSeat<T> where T : Behaviour
{
    public readonly object m_Lock = new();
    public T? m_Instance;
    public bool m_ShuttingDown;
}
