/*
 * Checks that a busy UI settles into frames that allocate no managed memory. It builds a canvas
 * holding buttons, a joystick, a focused input field, a list and a circle, then runs frames by
 * hand and compares the thread's allocation counter before and after 500 of them.
 */
using Kettlewick.Engine.Tests.Core;
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tests.UI;

[Collection(AllocationCollection.Name)]
public class UiAllocationTests : UiTest
{
    [Fact]
    public void Steady_frames_with_a_held_stick_a_focused_field_a_list_and_drawing_allocate_nothing()
    {
        for (int i = 0; i < 20; i++) MakeButton("B" + i, new Vector2(-500 + i * 50, 300), new Vector2(40, 40));
        var stick = Box("Stick", Root, new Vector2(-400, -200), new Vector2(200, 200));
        stick.gameObject.AddComponent<Image>();
        stick.gameObject.AddComponent<Joystick>().handle = Box("Handle", stick, Vector2.Zero, new Vector2(50, 50));
        var fieldBox = Box("Field", Root, new Vector2(300, 0), new Vector2(200, 40));
        var field = fieldBox.gameObject.AddComponent<InputField>();
        field.textComponent = Box("Text", fieldBox, Vector2.Zero, new Vector2(200, 40)).gameObject.AddComponent<Text>();
        var list = Box("List", Root, new Vector2(300, -200), new Vector2(200, 200)).gameObject.AddComponent<ScrollList>();
        list.content = Box("Content", list.transform, Vector2.Zero, Vector2.Zero);
        for (int i = 0; i < 10; i++) Box("Row" + i, list.content, Vector2.Zero, new Vector2(180, 0)).gameObject.AddComponent<Text>().text = "row";
        var circle = Box("Circle", Root, Vector2.Zero, new Vector2(100, 100)).gameObject.AddComponent<UICircle>();
        circle.fillPercent = 100;
        field.ActivateInputField();
        Type("abc");
        Press(At(-400, -200));
        var painter = new NullScreenPainter(new Vector2(1280, 720));

        // Drives input directly because the Frame helper takes a delegate, and a lambda capturing
        // the loop's position would allocate by itself. The pointer moves from x -400 to -321 and
        // jumps back, staying inside the stick's box (-500 to -300), with the button still down
        // from Press.
        void Run(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Engine.Input.BeginFrame();
                Engine.Input.mousePosition = At(-400 + i % 80, -200);
                Engine.Tick(FrameSeconds);
                UiSystem.Current.Draw(painter);
            }
        }

        // Warm-up: one-off costs such as JIT work, caches and growing buffers must fall before the
        // first reading.
        Run(100);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run(500);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
