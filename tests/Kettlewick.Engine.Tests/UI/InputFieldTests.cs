/*
 * Drives an InputField through simulated clicks, typed characters and key presses, and checks its
 * text, focus, events and display. The constructor wires one field 100 units above the screen
 * centre with a text and a placeholder, and records its events in ended and changes. Tests focus
 * the field first, by a click or by ActivateInputField, because typing is ignored without focus.
 * xUnit builds a new instance per test case, so the recorded events start empty.
 */
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

public class InputFieldTests : UiTest
{
    private readonly InputField field;
    private readonly Text shown;
    private readonly Text placeholder;
    private readonly List<string> ended = new();
    private int changes;

    private static readonly Vector2 OnField = At(0, 100);

    public InputFieldTests()
    {
        var box = Box("Name", Root, new Vector2(0, 100), new Vector2(300, 40));
        box.gameObject.AddComponent<Image>();
        field = box.gameObject.AddComponent<InputField>();
        shown = Box("Text", box, Vector2.Zero, new Vector2(300, 40)).gameObject.AddComponent<Text>();
        placeholder = Box("Hint", box, Vector2.Zero, new Vector2(300, 40)).gameObject.AddComponent<Text>();
        placeholder.text = "Your name";
        field.textComponent = shown;
        field.placeholder = placeholder;
        // Keeps the confirmed texts in order, so tests can check both what was reported and how
        // often.
        field.onEndEdit.AddListener(ended.Add);
        field.onValueChanged.AddListener(_ => changes++);
    }

    [Fact]
    public void A_click_focuses_typing_and_backspace_edit_and_return_confirms()
    {
        Type("ignored");
        Assert.Equal("", field.text);

        Click(OnField);
        Assert.True(field.isFocused);
        Type("Bob");
        Type("by");
        Key(KeyCode.Backspace);
        Assert.Equal("Bobb", field.text);
        // One change each for "Bob", "by" and the backspace: a frame's typing is reported once,
        // not per character, and the ignored typing before the click does not count.
        Assert.Equal(3, changes);
        Assert.Empty(ended);

        Key(KeyCode.Return);
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "Bobb" }, ended);
        Type("x");
        Assert.Equal("Bobb", field.text);
    }

    /// <summary>
    /// A limit of 0 means no limit. The limit counts UTF-16 chars, and the emoji takes two: after
    /// "abc" it does not fit in 4 and is dropped whole, while at 5 it fits and only the "z" is cut.
    /// </summary>
    [Theory]
    [InlineData(0, "a\tb\nc\u0007\rd\b", "abcd")]
    [InlineData(5, "abcdefghijklmnopqrstuvwxyz", "abcde")]
    [InlineData(4, "abc\U0001F600", "abc")]
    [InlineData(5, "abc\U0001F600z", "abc\U0001F600")]
    public void Control_characters_are_dropped_and_a_long_paste_is_cut_at_the_limit(int limit, string typed, string expected)
    {
        field.characterLimit = limit;
        Click(OnField);
        Type(typed);
        Assert.Equal(expected, field.text);
        Type("more");
        if (limit > 0) Assert.True(field.text.Length <= limit);
        // Skipped where room was left: "abc" with limit 4 still takes one more letter, so only the
        // length is checked there.
        if (expected.Length == limit) Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Every_backspace_of_a_frame_counts_in_the_order_it_came_with_the_typing()
    {
        field.ActivateInputField();
        Type("Привет Ζωή");
        // 22 quick presses (or a held key's repeats) inside one frame, then "ab", one more, "c".
        Frame(i =>
        {
            for (int n = 0; n < 3; n++) i.PressKey(KeyCode.Backspace);
            foreach (char c in "ab") i.AddTypedChar(c);
            i.PressKey(KeyCode.Backspace);
            i.AddTypedChar('c');
        });
        Assert.Equal("Привет ac", field.text);
        Frame(i =>
        {
            // More presses than the 9 characters left; the surplus must do nothing on empty text.
            for (int n = 0; n < 22; n++) i.PressKey(KeyCode.Backspace);
        });
        Assert.Equal("", field.text);
    }

    /// <summary>
    /// The emoji is two chars, so removing just one would leave half a pair behind.
    /// </summary>
    [Fact]
    public void Backspace_removes_a_whole_surrogate_pair()
    {
        field.ActivateInputField();
        Type("a\U0001F600");
        Key(KeyCode.Backspace);
        Assert.Equal("a", field.text);
    }

    [Fact]
    public void A_press_elsewhere_ends_the_edit()
    {
        Click(OnField);
        Type("Ann");
        Click(At(0, -200));
        Assert.False(field.isFocused);
        Assert.Equal(new[] { "Ann" }, ended);
    }

    [Fact]
    public void The_text_shows_with_a_caret_while_focused_and_the_placeholder_only_while_empty()
    {
        Frame();
        Assert.True(placeholder.enabled);
        Assert.Equal("", shown.text);

        Click(OnField);
        Type("Zo");
        Assert.False(placeholder.enabled);
        Assert.Equal("Zo|", shown.text);
        // Waits until the blinking caret is in its hidden phase. The count depends on the blink
        // time and on the length of a test frame, so a change to either may need another number.
        for (int i = 0; i < 30; i++) Frame();
        Assert.Equal("Zo", shown.text);

        Key(KeyCode.KeypadEnter);
        Assert.Equal("Zo", shown.text);
        field.text = "";
        Frame();
        Assert.True(placeholder.enabled);
    }

    /// <summary>
    /// The copy is made while the original is focused, so focus and listeners could leak into it.
    /// The single "Al" in ended comes from the press on the copy, which ends the original's edit;
    /// shared listeners would also have added "Alx".
    /// </summary>
    [Fact]
    public void A_copy_of_a_focused_field_starts_unfocused_with_its_own_listeners()
    {
        Click(OnField);
        Type("Al");
        var copy = Instantiate(field.gameObject, Root).GetComponent<InputField>()!;
        Assert.False(copy.isFocused);
        Assert.Equal("Al", copy.text);
        Assert.NotSame(field.onEndEdit, copy.onEndEdit);
        ((RectTransform)copy.transform).anchoredPosition = new Vector2(0, -100);
        Click(At(0, -100));
        Type("x");
        Key(KeyCode.Return);
        Assert.Equal(new[] { "Al" }, ended);
        Assert.Equal("Alx", copy.text);
        Assert.Equal("Al", field.text);
    }
}
