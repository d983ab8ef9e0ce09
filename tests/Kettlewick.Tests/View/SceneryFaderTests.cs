/*
 * Checks that scenery standing between the camera and a visible character turns see-through and
 * recovers afterwards. The constructor places one crown in front of the character and one behind
 * it, as the camera sees them, so that each test has a prop that may fade and one that should not.
 * Fading swaps in a transparent material, and a fully restored prop must hold the very same shared
 * material as before.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.View;
using Kettlewick.Tests.Core;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.View;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which suits the allocation
/// count below.
/// </summary>
[Collection(AllocationCollection.Name)]
public class SceneryFaderTests : MatchTest
{
    readonly Player _character;
    readonly TallProp _between, _behind;
    readonly SceneryFader _fader;
    readonly Material _leaves = new(new Color(0.2f, 0.6f, 0.2f), "Leaves");

    public SceneryFaderTests()
    {
        Engine.Input.screenSize = new Vector2(1280, 720);
        _character = World.Spawn("Walker", Vector3.Zero, bot: true);
        var camera = new GameObject("Main Camera") { tag = Tags.MainCamera };
        camera.transform.position = MatchScene.CameraOffset;
        camera.transform.LookAt(Vector3.Zero);
        camera.AddComponent<Camera>();
        // ViewForward points away from the camera: subtracting it moves the crown towards the
        // camera, into the line of sight, and adding it puts the other beyond the character.
        _between = Crown(new Vector3(0f, 3.2f, 0f) - MatchScene.ViewForward * 2.6f);
        _behind = Crown(new Vector3(0f, 3.2f, 0f) + MatchScene.ViewForward * 4f);
        _fader = new GameObject("Fader").AddComponent<SceneryFader>();
        Settle();
        _character.MyOnBecameVisible();
    }

    TallProp Crown(Vector3 at)
    {
        var go = new GameObject("Crown");
        go.transform.position = at;
        go.transform.localScale = new Vector3(3f);
        go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Sphere);
        go.AddComponent<MeshRenderer>().sharedMaterial = _leaves;
        return go.AddComponent<TallProp>();
    }

    [Fact]
    public void A_crown_between_the_camera_and_a_character_fades_without_allocating_and_comes_back_when_it_leaves()
    {
        // Two frames first, so that one-time work at the start of a fade is not counted; the 28
        // that follow must allocate nothing on this thread.
        Frames(2);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(28);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Assert.Equal(_fader.fadedOpacity, _between.opacity, 3);
        Assert.True(_between.drawn!.sharedMaterial.isTransparent);
        // The fade multiplies the material's own alpha instead of replacing it.
        Assert.Equal(_fader.fadedOpacity * _leaves.color.a, _between.drawn.sharedMaterial.color.a, 3);
        Assert.Equal(1f, _behind.opacity);
        Assert.Same(_leaves, _behind.drawn!.sharedMaterial);

        _character.transform.position = new Vector3(30f, 0f, 0f);
        Frames(5);
        // After five frames the opacity must be part way back, which shows a gradual return and
        // not a jump.
        Assert.InRange(_between.opacity, _fader.fadedOpacity + 0.01f, 0.99f);
        Frames(30);
        Assert.Equal(1f, _between.opacity);
        Assert.Same(_leaves, _between.drawn!.sharedMaterial);
    }

    [Fact]
    public void Characters_off_screen_or_frames_never_drawn_fade_nothing()
    {
        // Two separate conditions are tried in turn: a character that is off screen, then a
        // visible one while no frames are drawn. Either is enough to prevent fading.
        _character.MyOnBecameInvisible();
        Frames(10);
        Assert.Equal(1f, _between.opacity);

        _character.MyOnBecameVisible();
        RenderWorld.Current.drawsFrames = false;
        Frames(10);
        Assert.Equal(1f, _between.opacity);
        Assert.Same(_leaves, _between.drawn!.sharedMaterial);
    }
}
