namespace Kettlewick.Engine.Animation;

/// <summary>A named animation layer; the animator starts it at <see cref="defaultWeight"/>.</summary>
public sealed class AnimatorControllerLayer
{
    internal AnimatorControllerLayer(string name, float defaultWeight)
    {
        this.name = name;
        this.defaultWeight = defaultWeight;
    }

    public string name { get; }

    public float defaultWeight { get; set; }
}
