namespace Kettlewick.Engine.Tweening;

/// <summary>The value a tween writes; a tween that starts takes over from older ones on the same object and channel.</summary>
internal enum TweenChannel : byte
{
    Place,
    Size,
    Scale,
    Turn,
    Color,
    Number,
}
