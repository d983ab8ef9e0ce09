namespace Kettlewick.Engine.Animation;

/// <summary>The kind of an animation parameter.</summary>
public enum AnimatorControllerParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}
