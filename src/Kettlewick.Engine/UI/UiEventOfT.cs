namespace Kettlewick.Engine.UI;

/// <summary>A <see cref="UiEvent"/> whose listeners take a value (the text of an input field, say).</summary>
[Serializable]
public sealed class UiEvent<T>
{
    private Action<T>? listeners;

    public void AddListener(Action<T> listener) => listeners += listener;

    public void RemoveListener(Action<T> listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke(T value)
    {
        try
        {
            listeners?.Invoke(value);
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }
    }
}
