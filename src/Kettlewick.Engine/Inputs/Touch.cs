namespace Kettlewick.Engine.Inputs;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>One finger on the screen this frame: pixels from the top left, y down.</summary>
public readonly record struct Touch(int fingerId, Vector2 position, TouchPhase phase);
