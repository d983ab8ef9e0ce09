using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class WindowedRenderingTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("kettlewick-render").FullName;
    private readonly EngineInstance _engine;

    public WindowedRenderingTests()
    {
        _engine = EngineInstance.Create(3, headless: false);
        _engine.Log.WriteToConsole = false;
        _engine.FrameRateCap = FrameRatePolicy.Uncapped;
    }

    public void Dispose()
    {
        _engine.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    [DisplayFact]
    public void The_lit_scene_draws_the_right_way_round_and_the_camera_maths_matches_it()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 640, height = 360 });
        using var host = new RaylibHost(window, _engine);
        var scene = new LitTestScene();
        host.frameTimingsVisible = true;
        for (int i = 0; i < 5; i++) host.RunFrame();
        // The overlay sits at the right edge, over the red box.
        host.frameTimingsVisible = false;
        var path = Path.Combine(_dir, "shots", "scene.png");
        host.RequestScreenshot(path);
        host.RunFrame();

        Assert.Equal((path, true), host.lastScreenshot);
        var shot = ScreenshotImage.Load(path);
        Assert.Equal((640, 360), (shot.width, shot.height));
        Assert.True(shot.DistinctColors() > 50, "the picture is nearly flat");
        var (red, redCount) = shot.Centroid(c => c.r > 150 && c.g < 60 && c.b < 60);
        var (blue, blueCount) = shot.Centroid(c => c.b > 150 && c.r < 60 && c.g < 60);
        Assert.True(redCount > 200 && blueCount > 200, $"red {redCount} px, blue {blueCount} px");
        Assert.True(red.X > 400f, $"the box at +x is drawn at x = {red.X}, not on the right");
        Assert.True(blue.Y < red.Y && MathF.Abs(blue.X - 320f) < 40f, $"the box at +z is drawn at {blue}, not up the screen");
        var projected = scene.camera.WorldToScreenPoint(scene.redBox.transform.position);
        Assert.True(Vector2.Distance(red, new Vector2(projected.X, projected.Y)) < 15f, $"drawn at {red}, projected at {projected}");
        Assert.Equal(2, host.renderer.meshes.Get(scene.ground).Count);
        Assert.True(scene.redBox.isVisible);
        if (File.Exists(FontLocator.DebianDejaVuSans)) Assert.NotNull(host.renderer.fontPath);
        // Letters beyond the glyphs rasterised at start are drawn as themselves once a text needs them, not as "?".
        var painter = host.renderer.painter;
        if (host.renderer.fontPath != null) Assert.NotEqual(painter.MeasureText("????", 36f).X, painter.MeasureText("ЖЖЖЖ", 36f).X);
    }

    [DisplayFact]
    public void An_actor_draws_over_a_ground_icon_in_front_of_it_and_a_roof_hides_the_label_under_it()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 640, height = 360 });
        using var host = new RaylibHost(window, _engine);
        var scene = new LitTestScene();
        scene.redBox.drawLayer = DrawLayer.Actors;
        var icon = new TextureCanvas(8, 8).Fill(Color.yellow).texture;
        var go = new GameObject("Icon");
        go.transform.position = new Vector3(4f, 1.5f, -2.2f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(icon, 8f);
        sprite.size = new Vector2(2.5f);
        sprite.drawLayer = DrawLayer.Ground;
        var roof = new GameObject("Roof");
        roof.transform.position = new Vector3(-4f, 2f, 4f);
        roof.transform.localScale = new Vector3(4f, 1f, 4f);
        roof.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Cube);
        roof.AddComponent<MeshRenderer>().hidesLabels = true;
        var under = new GameObject("Under").AddComponent<TextMesh>();
        under.text = "12";
        under.hiddenBehindScenery = true;
        under.transform.position = new Vector3(-4f, 0.5f, 4f);

        int RedPixels()
        {
            var path = Path.Combine(_dir, $"shot{host.frameCount}.png");
            host.RequestScreenshot(path);
            host.RunFrame();
            return ScreenshotImage.Load(path).Centroid(c => c.r > 150 && c.g < 60 && c.b < 60).count;
        }

        for (int i = 0; i < 3; i++) host.RunFrame();
        int withIcon = RedPixels();
        Assert.False(under.isVisible);
        sprite.enabled = false;
        int bare = RedPixels();

        Assert.True(bare > 200, $"{bare} red pixels");
        Assert.True(withIcon >= bare * 0.95f, $"the icon covers the box: {withIcon} red pixels of {bare}");
        roof.SetActive(false);
        host.RunFrame();
        Assert.True(under.isVisible);
    }

    [DisplayFact]
    public void Steady_frames_allocate_nothing()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 320, height = 180 });
        using var host = new RaylibHost(window, _engine);
        _ = new LitTestScene();
        host.frameTimingsVisible = true;
        for (int i = 0; i < 20; i++) host.RunFrame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 30; i++) host.RunFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [DisplayFact]
    public void A_scripted_run_takes_its_screenshot_and_quitting_runs_the_quit_path()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 320, height = 180 });
        using var host = new RaylibHost(window, _engine);
        _ = new LitTestScene();
        var quitter = new GameObject("quitter").AddComponent<QuitAfterFrames>();
        quitter.frames = 1000;
        var path = Path.Combine(_dir, "scripted.png");
        host.Run(new HostRunOptions { screenshotPath = path, screenshotAtSeconds = 0.1, quitAfterSeconds = 0.2 });
        Assert.True(File.Exists(path));
        Assert.True(host.elapsedSeconds >= 0.2);
        Assert.Equal(1, quitter.quitCalls);

        using var second = EngineInstance.Create(4, headless: false);
        second.Log.WriteToConsole = false;
        second.FrameRateCap = FrameRatePolicy.Uncapped;
        using var host2 = new RaylibHost(window, second);
        var early = new GameObject("quitter").AddComponent<QuitAfterFrames>();
        early.frames = 3;
        host2.Run();
        Assert.Equal(3, host2.frameCount);
        Assert.Equal(1, early.quitCalls);
    }

    [DisplayFact]
    public void The_time_limit_holds_against_a_later_screenshot()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 320, height = 180 });
        using var host = new RaylibHost(window, _engine);
        _ = new LitTestScene();
        var path = Path.Combine(_dir, "never.png");

        host.Run(new HostRunOptions { screenshotPath = path, screenshotAtSeconds = 30, quitAfterSeconds = 0.2 });

        Assert.InRange(host.elapsedSeconds, 0.2, 5);
        Assert.False(File.Exists(path));
    }

    private static readonly Color[] PlainColours =
    [
        Color.red, Color.green, Color.blue, Color.yellow, new(0.8f, 0.3f, 0.9f), new(0.2f, 0.7f, 0.7f), new(0.55f, 0.4f, 0.25f),
    ];

    // Actors in plain materials of many colours draw in one call per mesh and look as they do drawn one by one.
    [DisplayFact]
    public void Boxes_of_many_colours_draw_in_one_call_in_their_own_colours_near_and_in_the_fog()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 480, height = 270 });
        using var host = new RaylibHost(window, _engine);
        var cam = new GameObject("Camera") { tag = Tags.MainCamera };
        cam.transform.position = new Vector3(0f, 9f, -9f);
        cam.transform.LookAt(Vector3.Zero);
        var camera = cam.AddComponent<Camera>();
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Rotation.Euler(50f, 30f, 0f);
        RenderSettings.fog = true;
        RenderSettings.fogEndDistance = 40f;
        var boxes = new MeshRenderer[PlainColours.Length];
        for (int i = 0; i < boxes.Length; i++)
        {
            var go = new GameObject("Box " + i);
            go.transform.position = new Vector3((i - (boxes.Length - 1) * 0.5f) * 1.6f, 0.5f, (i % 2) * 1.5f);
            go.transform.rotation = Rotation.Euler(0f, 20f * i, 0f);
            go.AddComponent<MeshFilter>().sharedMesh = MeshFactory.Get(PrimitiveType.Cube);
            boxes[i] = go.AddComponent<MeshRenderer>();
            boxes[i].sharedMaterial = new Material(PlainColours[i]);
        }

        foreach (float fogStart in (ReadOnlySpan<float>)[100f, 6f])
        {
            RenderSettings.fogStartDistance = fogStart;
            var (singly, singlyCalls) = Draw(DrawLayer.Scene);
            var (together, togetherCalls) = Draw(DrawLayer.Actors);

            Assert.Equal(singlyCalls - PlainColours.Length + 1, togetherCalls);
            foreach (var box in boxes)
            {
                var at = camera.WorldToScreenPoint(box.transform.position + new Vector3(0f, 0.5f, 0f));
                Color32 want = singly[(int)at.X, (int)at.Y], got = together[(int)at.X, (int)at.Y];
                Assert.True(Math.Abs(want.r - got.r) <= 2 && Math.Abs(want.g - got.g) <= 2 && Math.Abs(want.b - got.b) <= 2,
                    $"fog from {fogStart}: {box.name} drawn {got}, one by one {want}");
            }
        }

        (ScreenshotImage shot, int calls) Draw(DrawLayer layer)
        {
            foreach (var box in boxes) box.drawLayer = layer;
            host.RunFrame();
            int calls = host.renderer.drawCalls;
            var path = Path.Combine(_dir, $"{layer}{host.frameCount}.png");
            host.RequestScreenshot(path);
            host.RunFrame();
            return (ScreenshotImage.Load(path), calls);
        }
    }
}
