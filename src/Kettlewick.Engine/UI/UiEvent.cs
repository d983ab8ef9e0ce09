namespace Kettlewick.Engine.UI;

/// <summary>
/// A list of listeners called by a widget. A listener's exception is logged, never passed on. A copy made
/// by Instantiate starts without listeners (they point at the original's objects), so widgets in
/// templates are bound in the owning behaviour's Awake.
/// </summary>
[Serializable]
public sealed class UiEvent
{
    private Action? listeners;

    public void AddListener(Action listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public void Invoke()
    {
        try
        {
            listeners?.Invoke();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex);
        }
    }
}
