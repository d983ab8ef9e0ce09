namespace Kettlewick.View;

/// <summary>A debugging aid: records in <see cref="itVisibled"/> whether the renderer drew its object last frame.</summary>
public class test_visible : Behaviour
{
    public bool itVisibled;

    protected override void Update() => itVisibled = GetComponent<Renderer>() is { isVisible: true };
}
