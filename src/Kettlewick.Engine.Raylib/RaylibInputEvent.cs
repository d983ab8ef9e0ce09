namespace Kettlewick.Engine.Raylib;

using Kettlewick.Engine.Inputs;

/// <summary>One queued input event between two frames: a key press or repeat, a typed character, a mouse press.</summary>
internal readonly record struct RaylibInputEvent(RaylibInputEvent.Kind kind, int value)
{
    public enum Kind : byte { Key, Char, Mouse }

    public static RaylibInputEvent Key(KeyCode code) => new(Kind.Key, (int)code);
    public static RaylibInputEvent Char(int codepoint) => new(Kind.Char, codepoint);
    public static RaylibInputEvent Mouse(int button) => new(Kind.Mouse, button);
}
