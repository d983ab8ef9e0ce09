namespace Kettlewick.Engine.SceneGraph;

/// <summary>A scene load or unload that completes in a later frame; a coroutine can yield it.</summary>
public sealed class AsyncOperation
{
    private Action<AsyncOperation>? completedHandlers;

    public bool isDone { get; private set; }

    /// <summary>0 to 0.9 while loading; 1 when done.</summary>
    public float progress { get; internal set; }

    /// <summary>While false a load stops at progress 0.9 and the scene is not activated.</summary>
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>False when the request could not be carried out (an unknown scene, say).</summary>
    public bool succeeded { get; private set; } = true;

    public event Action<AsyncOperation> completed
    {
        add
        {
            if (isDone) value(this);
            else completedHandlers += value;
        }
        remove => completedHandlers -= value;
    }

    internal static AsyncOperation Failed()
    {
        var op = new AsyncOperation { succeeded = false };
        op.Complete();
        return op;
    }

    internal void Complete()
    {
        if (isDone) return;
        progress = 1f;
        isDone = true;
        var handlers = completedHandlers;
        completedHandlers = null;
        handlers?.Invoke(this);
    }
}
