namespace Kettlewick.Engine.Tweening;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Overshoots the target a little, then settles on it.</summary>
    OutBack,
}
