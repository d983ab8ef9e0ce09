namespace Kettlewick.Engine.UI;

/// <summary>
/// The UI of one engine. Before each frame's Update it lays out the canvases, finds the topmost raycast
/// graphic under the pointer (setting <see cref="InputState.pointerOverUI"/>, also while a press that
/// began on the UI is held and in the frame it ends, so world code can ignore that press), routes presses, drags, clicks and the
/// wheel to the widgets, and feeds the focused input field. As a screen overlay of the engine's
/// <see cref="RenderWorld"/> it draws every canvas.
/// Widgets and graphics join and leave as they are enabled and disabled; the drawing order is rebuilt
/// only after such a change or a re-parenting in a UI tree. Layout uses <see cref="InputState.screenSize"/>,
/// which the host keeps equal to the drawable size.
/// </summary>
public sealed class UiSystem : IFrameSystem, IScreenOverlay
{
    private readonly EngineInstance engine;
    private readonly UiTree tree = new();
    private readonly UiPointerRouter router = new();

    private UiSystem(EngineInstance engine) => this.engine = engine;

    public static UiSystem Current => Of(EngineInstance.Current);

    internal static UiSystem Of(EngineInstance engine) => engine.GetSystem<UiSystem>() ?? Create(engine);

    /// <summary>Makes the engine's UI and hands it to the renderer as a screen overlay.</summary>
    private static UiSystem Create(EngineInstance engine)
    {
        var ui = engine.GetOrAddSystem(static e => new UiSystem(e));
        RenderWorld.Of(engine).AddOverlay(ui);
        return ui;
    }

    /// <summary>
    /// False where there is no pointer to follow (a simulated match): a frame then only sizes the canvases, and
    /// places no graphic on the screen nor looks for one under the pointer; drawing still places them all.
    /// </summary>
    public bool tracksPointer { get; set; } = true;

    /// <summary>The input field that has the keyboard, or null.</summary>
    public InputField? focusedInputField { get; private set; }

    void IFrameSystem.EarlyFrame()
    {
        var input = engine.Input;
        tree.Rebuild();
        int hit = -1;
        if (tracksPointer)
        {
            tree.Layout(input.screenSize);
            if (!input.pointerBlocked) hit = tree.Hit(input.mousePosition);
        }
        else tree.LayoutCanvases(input.screenSize);
        if (hit >= 0)
        {
            ref readonly var n = ref tree[hit];
            router.Update(input, this, n.widget, n.list, n.canvas);
        }
        else router.Update(input, this, null, null, null);
        input.pointerOverUI = hit >= 0 || router.uiPress || input.pointerBlocked;

        var field = focusedInputField;
        if (field is null) return;
        if (field.ProcessKeys(input)) Focus(null);
        else field.RefreshDisplay();
    }

    public void Draw(IScreenPainter painter)
    {
        tree.Rebuild();
        tree.Layout(engine.Input.screenSize);
        tree.Draw(painter);
    }

    /// <summary>Moves the keyboard focus; the field losing it ends its edit.</summary>
    internal void Focus(InputField? field)
    {
        if (ReferenceEquals(focusedInputField, field)) return;
        var previous = focusedInputField;
        focusedInputField = field;
        previous?.SetFocused(false, notify: true);
        field?.SetFocused(true, notify: false);
    }

    internal void MarkDirty() => tree.MarkDirty();

    internal void AddCanvas(Canvas canvas) => tree.Add(canvas);

    internal void RemoveCanvas(Canvas canvas) => tree.Remove(canvas);

    /// <summary>Drops every reference to a widget that was disabled.</summary>
    internal void Forget(Selectable widget)
    {
        tree.MarkDirty();
        router.Forget(widget);
        if (!ReferenceEquals(focusedInputField, widget)) return;
        focusedInputField = null;
        ((InputField)widget).SetFocused(false, notify: false);
    }
}
