namespace Kettlewick.Engine.Inputs;

/// <summary>A key press (the first or a held key's repeat) of a frame, and how many typed characters came before it.</summary>
public readonly record struct KeyPress(KeyCode key, int typedBefore);
