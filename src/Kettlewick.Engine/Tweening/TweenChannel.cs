namespace Kettlewick.Engine;

/// <summary>The value a tween writes; a newer tween on the same object and channel takes over.</summary>
internal enum TweenChannel : byte
{
    Place,
    Size,
    Scale,
    Turn,
    Color,
    Number,
}
