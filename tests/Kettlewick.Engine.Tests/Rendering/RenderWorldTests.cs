/*
 * Checks the per-engine lists and choices that rendering reads: active drawables, the main camera,
 * the sun and the render settings. Add and Count translate a kind name into a component and into
 * the matching RenderWorld list, so one theory covers the different drawables. State changes are
 * followed by a count, with a frame run first where an object was destroyed.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class RenderWorldTests : EngineTest
{
    public static TheoryData<string> Kinds => new() { "mesh", "sprite", "line", "text", "particles" };

    /// <summary>
    /// Unmatched names fall through to particles here and in Count, so a new kind needs an arm in
    /// both.
    /// </summary>
    private Component Add(GameObject go, string kind) => kind switch
    {
        "mesh" => go.AddComponent<MeshRenderer>(),
        "sprite" => go.AddComponent<SpriteRenderer>(),
        "line" => go.AddComponent<LineRenderer>(),
        "text" => go.AddComponent<TextMesh>(),
        _ => go.AddComponent<ParticleSystem>(),
    };

    private int Count(string kind)
    {
        var w = RenderWorld.Of(Engine);
        return kind switch
        {
            "mesh" => w.meshRenderers.count,
            "sprite" => w.sprites.count,
            "line" => w.lines.count,
            "text" => w.texts.count,
            _ => w.particleSystems.count,
        };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Drawables_are_listed_only_while_active_and_enabled(string kind)
    {
        var parent = new GameObject("parent");
        var a = new GameObject("a", parent.transform);
        var b = new GameObject("b");
        var drawable = Add(a, kind);
        Add(b, kind);
        Assert.Equal(2, Count(kind));

        // The switch is tested just for kinds that derive from Renderer; the others skip this
        // step.
        if (drawable is Renderer r)
        {
            r.enabled = false;
            Assert.Equal(1, Count(kind));
            r.enabled = true;
        }
        // Deactivating the parent must unlist the child although the child's own flag is
        // unchanged.
        parent.SetActive(false);
        Assert.Equal(1, Count(kind));
        parent.SetActive(true);
        Assert.Equal(2, Count(kind));

        Destroy(b);
        // Destroy takes effect as the frame runs, so the list is read after it; Instantiate below
        // registers at once.
        Frames(1);
        Assert.Equal(1, Count(kind));
        var copy = Instantiate(a);
        Assert.Equal(2, Count(kind));
        Destroy(a);
        Frames(1);
        Assert.Equal(1, Count(kind));
        Destroy(copy);
        Frames(1);
        Assert.Equal(0, Count(kind));
    }

    [Fact]
    public void Main_camera_is_the_tagged_one_else_the_first_enabled()
    {
        Assert.Null(Camera.main);
        var first = new GameObject("first").AddComponent<Camera>();
        var tagged = new GameObject("tagged") { tag = Tags.MainCamera }.AddComponent<Camera>();
        // The tag wins over creation order: the tagged camera was made second.
        Assert.Same(tagged, Camera.main);
        tagged.enabled = false;
        Assert.Same(first, Camera.main);
        // An inactive object rules its camera out just as a disabled component does.
        first.gameObject.SetActive(false);
        Assert.Null(Camera.main);
    }

    [Fact]
    public void Sun_is_the_first_enabled_light()
    {
        var world = RenderWorld.Of(Engine);
        var a = new GameObject("a").AddComponent<Light>();
        var b = new GameObject("b").AddComponent<Light>();
        Assert.Same(a, world.sun);
        a.enabled = false;
        Assert.Same(b, world.sun);
    }

    [Fact]
    public void Render_settings_belong_to_their_engine()
    {
        RenderSettings.fog = true;
        RenderSettings.ambientLight = Color.red;
        // Creating the second engine also binds it, so the static settings now read its defaults.
        using var other = EngineInstance.Create(2);
        Assert.False(RenderSettings.fog);
        Assert.NotEqual(Color.red, RenderSettings.ambientLight);
        // Binding the first engine again brings back its own values, which also show on its
        // RenderWorld.
        Engine.Bind();
        Assert.True(RenderSettings.fog);
        Assert.Equal(Color.red, RenderWorld.Of(Engine).ambientLight);
    }
}
