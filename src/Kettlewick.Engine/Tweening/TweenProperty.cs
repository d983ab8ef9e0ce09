namespace Kettlewick.Engine.Tweening;

/// <summary>What a tween drives. Properties that write the same value share a <see cref="TweenChannel"/>.</summary>
internal enum TweenProperty : byte
{
    Position,
    LocalPosition,
    AnchoredPosition,
    SizeDelta,
    LocalScale,
    Rotation,
    LocalRotation,
    Color,
    Alpha,
    Number,
}
