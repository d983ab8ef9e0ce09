namespace Kettlewick.Engine.Animation;

/// <summary>
/// Wraps another controller and plays its parameters, layers and states. It starts with the wrapped
/// controller's name.
/// </summary>
public sealed class AnimatorOverrideController : RuntimeAnimatorController
{
    private RuntimeAnimatorController? wrapped;

    public AnimatorOverrideController()
    {
    }

    public AnimatorOverrideController(RuntimeAnimatorController? controller)
    {
        runtimeAnimatorController = controller;
        name = controller?.name ?? "";
    }

    /// <summary>The wrapped controller; wrapping the override itself (directly or not) is refused.</summary>
    public RuntimeAnimatorController? runtimeAnimatorController
    {
        get => wrapped;
        set
        {
            for (var c = value; c is not null; c = (c as AnimatorOverrideController)?.wrapped)
            {
                if (!ReferenceEquals(c, this)) continue;
                Debug.LogError($"Override controller '{name}' cannot wrap itself");
                return;
            }
            wrapped = value;
        }
    }

    internal override AnimatorController? Definition => wrapped?.Definition;
}
