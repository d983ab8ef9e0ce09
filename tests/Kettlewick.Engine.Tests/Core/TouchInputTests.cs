/*
 * Follows one finger through InputState frame by frame. The local Frame helper starts a frame,
 * applies the touch change and then notes every reported touch, so the phases are compared as one
 * list.
 */
namespace Kettlewick.Engine.Tests.Core;

public class TouchInputTests
{
    [Fact]
    public void A_finger_begins_moves_stays_and_ends_over_frames()
    {
        var input = new InputState();
        var phases = new List<(int, TouchPhase, Vector2)>();
        void Frame(Action set)
        {
            // BeginFrame must come before the change, because phases are relative to the previous
            // frame.
            input.BeginFrame();
            set();
            for (int i = 0; i < input.touchCount; i++)
            {
                var t = input.GetTouch(i);
                phases.Add((t.fingerId, t.phase, t.position));
            }
        }

        Frame(() => input.SetTouch(1, new Vector2(10, 20), true));
        Frame(() => input.SetTouch(1, new Vector2(15, 20), true));
        Frame(() => input.SetTouch(1, new Vector2(15, 20), true));
        // A released finger is still reported for this frame, at its last position; the next
        // BeginFrame drops it.
        Frame(() => input.SetTouch(1, new Vector2(99, 99), false));
        Frame(() => { });

        Assert.Equal(
        [
            (1, TouchPhase.Began, new Vector2(10, 20)), (1, TouchPhase.Moved, new Vector2(15, 20)),
            (1, TouchPhase.Stationary, new Vector2(15, 20)), (1, TouchPhase.Ended, new Vector2(99, 99)),
        ], phases);
        Assert.Throws<ArgumentOutOfRangeException>(() => input.GetTouch(0));
        // An id of 42 is ignored without an exception.
        input.SetTouch(42, Vector2.Zero, true);
        Assert.Equal(0, input.touchCount);
    }
}
