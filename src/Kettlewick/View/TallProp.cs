namespace Kettlewick.View;

/// <summary>
/// Marks a tall piece of scenery (a tree crown, a roof) that <see cref="SceneryFader"/> fades while it stands
/// between the camera and a character. Its renderer keeps its shared material while it is not fading.
/// </summary>
public class TallProp : Behaviour
{
    public MeshRenderer? drawn;

    /// <summary>How opaque it is now: 1 when not fading.</summary>
    public float opacity { get; internal set; } = 1f;

    internal Material? sharedLook;
    internal Material? fadedLook;
    internal bool covering;

    protected override void Awake()
    {
        if (!drawn) drawn = GetComponent<MeshRenderer>() ?? GetComponentInChildren<MeshRenderer>();
    }
}
