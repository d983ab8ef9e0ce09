using System.Text;

namespace Kettlewick.Engine.UI;

/// <summary>
/// A one-line text entry. A press on it gives it the keyboard focus; while focused it takes the typed
/// characters (control characters are dropped, and nothing beyond <see cref="characterLimit"/>), each Backspace
/// press or repeat removes the last character, and Return ends the edit. The edit also ends when a press lands elsewhere
/// or the field is deactivated in code; <see cref="onEndEdit"/> then receives the text. Any change of
/// the text calls <see cref="onValueChanged"/>. The text is shown in <see cref="textComponent"/> with a
/// blinking caret while focused; <see cref="placeholder"/> is shown while the text is empty.
/// </summary>
public sealed class InputField : Selectable
{
    private const float CaretBlinkSeconds = 0.5f;

    private string content = "";
    private int limit;
    private char[] shown = new char[32];

    public Text? textComponent { get; set; }

    public Graphic? placeholder { get; set; }

    public UiEvent<string> onValueChanged { get; } = new();

    public UiEvent<string> onEndEdit { get; } = new();

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int characterLimit
    {
        get => limit;
        set
        {
            limit = Math.Max(0, value);
            if (limit > 0 && content.Length > limit) text = content;
        }
    }

    public bool isFocused { get; private set; }

    public string text
    {
        get => content;
        set
        {
            if (!Assign(value)) return;
            onValueChanged.Invoke(content);
        }
    }

    public void SetTextWithoutNotify(string newText) => Assign(newText);

    /// <summary>Gives the field the keyboard focus, as a press on it does.</summary>
    public void ActivateInputField()
    {
        if (!acceptsPointer) return;
        UiSystem.Of(gameObject.engine!).Focus(this);
    }

    /// <summary>Ends the edit if the field has the focus.</summary>
    public void DeactivateInputField()
    {
        if (isFocused) gameObject.engine?.GetSystem<UiSystem>()?.Focus(null);
    }

    internal void SetFocused(bool focused, bool notify)
    {
        if (isFocused == focused) return;
        isFocused = focused;
        RefreshDisplay();
        if (!focused && notify) onEndEdit.Invoke(content);
    }

    internal override void PointerDown(Vector2 screen, Canvas canvas) => ActivateInputField();

    /// <summary>
    /// Applies this frame's typing and Backspace presses (each repeat of a held one too) in the order they came;
    /// true when Return ended the edit.
    /// </summary>
    internal bool ProcessKeys(InputState input)
    {
        string typed = content;
        string chars = input.inputString;
        int from = 0;
        foreach (var press in input.keyPressesThisFrame)
        {
            if (press.key != KeyCode.Backspace) continue;
            typed = DropLast(Append(typed, chars[from..press.typedBefore]));
            from = press.typedBefore;
        }
        if (from < chars.Length) typed = Append(typed, chars[from..]);
        if (!ReferenceEquals(typed, content)) text = typed;
        return input.GetKeyDown(KeyCode.Return) || input.GetKeyDown(KeyCode.KeypadEnter);
    }

    private static string DropLast(string s) =>
        s.Length == 0 ? s : s[..(s.Length > 1 && char.IsLowSurrogate(s[^1]) ? s.Length - 2 : s.Length - 1)];

    /// <summary>Shows the text (with the caret while focused) in the text component.</summary>
    internal void RefreshDisplay()
    {
        double unscaledTime = gameObject.engine?.Clock.unscaledTimeAsDouble ?? 0d;
        if (placeholder is not null) placeholder.enabled = content.Length == 0;
        if (textComponent is null) return;
        bool caret = isFocused && (long)(unscaledTime / CaretBlinkSeconds) % 2 == 0;
        int length = content.Length + (caret ? 1 : 0);
        if (shown.Length < length) shown = new char[Math.Max(length, shown.Length * 2)];
        content.CopyTo(0, shown, 0, content.Length);
        if (caret) shown[content.Length] = '|';
        textComponent.SetCharacters(shown.AsSpan(0, length));
    }

    private bool Assign(string? newText)
    {
        var cut = Append("", newText);
        if (cut == content) return false;
        content = cut;
        RefreshDisplay();
        return true;
    }

    /// <summary><paramref name="head"/> followed by the printable characters of <paramref name="tail"/> that fit the limit.</summary>
    private string Append(string head, string? tail)
    {
        if (string.IsNullOrEmpty(tail)) return head;
        var builder = new StringBuilder(head, head.Length + tail.Length);
        Span<char> units = stackalloc char[2];
        foreach (var rune in tail.EnumerateRunes())
        {
            if (Rune.IsControl(rune)) continue;
            if (limit > 0 && builder.Length + rune.Utf16SequenceLength > limit) break;
            builder.Append(units[..rune.EncodeToUtf16(units)]);
        }
        return builder.Length == head.Length ? head : builder.ToString();
    }

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        if (live) RefreshDisplay();
    }

    internal override void ResetAfterClone(GameObject newOwner)
    {
        base.ResetAfterClone(newOwner);
        isFocused = false;
    }
}
