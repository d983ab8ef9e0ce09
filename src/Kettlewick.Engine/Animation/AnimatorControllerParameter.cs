/*
 * Pairs a parameter's fixed name, hash and kind with editable defaults.
 * AnimatorParameterValues.Bind copies the defaults when it first lays out the parameter, so later
 * edits don't reach animators already bound to it.
 */
namespace Kettlewick.Engine.Animation;

/// <summary>A named parameter of an <see cref="AnimatorController"/> with its default value.</summary>
public sealed class AnimatorControllerParameter
{
    internal AnimatorControllerParameter(string name, AnimatorControllerParameterType type)
    {
        this.name = name;
        this.type = type;
        nameHash = Animator.StringToHash(name);
    }

    public string name { get; }

    public int nameHash { get; }

    public AnimatorControllerParameterType type { get; }

    public float defaultFloat { get; set; }

    public int defaultInt { get; set; }

    public bool defaultBool { get; set; }
}
