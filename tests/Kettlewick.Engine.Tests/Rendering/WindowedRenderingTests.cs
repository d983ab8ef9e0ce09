/*
 * Renders scenes in a real window and judges them by screenshots, renderer counters and the host's
 * run loop. Each test opens a window and a host over the engine made in the constructor, builds
 * its scene, runs a few frames to settle, then requests a screenshot that the next RunFrame writes
 * to a temporary folder. The picture is loaded back and searched by colour or compared pixel by
 * pixel. Host and window go at the end of the test, before Dispose releases the engine and deletes
 * the folder.
 */
using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class WindowedRenderingTests : IDisposable
{
    /// <summary>
    /// World units along a tile's side; with 24 tiles a side the large field spans 96 units.
    /// </summary>
    private const float Tile = 4f;
    private const int Tiles = 24;
    private readonly string _dir = Directory.CreateTempSubdirectory("kettlewick-render").FullName;
    private readonly EngineInstance _engine;

    public WindowedRenderingTests()
    {
        _engine = EngineInstance.Create(3, headless: false);
        _engine.Log.WriteToConsole = false;
        // No cap, so frames do not wait and the timed runs depend on the clock alone.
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
        // The shots folder does not exist yet, so saving the picture has to create it.
        var path = Path.Combine(_dir, "shots", "scene.png");
        host.RequestScreenshot(path);
        host.RunFrame();

        Assert.Equal((path, true), host.lastScreenshot);
        var shot = ScreenshotImage.Load(path);
        Assert.Equal((640, 360), (shot.width, shot.height));
        Assert.True(shot.DistinctColors() > 50, "the picture is nearly flat");
        // Centroid gives the mean position and the number of the pixels that pass the colour test;
        // the counts checked below keep a few stray pixels from passing for a box.
        var (red, redCount) = shot.Centroid(c => c.r > 150 && c.g < 60 && c.b < 60);
        var (blue, blueCount) = shot.Centroid(c => c.b > 150 && c.r < 60 && c.g < 60);
        Assert.True(redCount > 200 && blueCount > 200, $"red {redCount} px, blue {blueCount} px");
        Assert.True(red.X > 400f, $"the box at +x is drawn at x = {red.X}, not on the right");
        // Screen y grows downwards, so the smaller y is higher up; 320 is the middle of the
        // 640-pixel width.
        Assert.True(blue.Y < red.Y && MathF.Abs(blue.X - 320f) < 40f, $"the box at +z is drawn at {blue}, not up the screen");
        // The middle of the visible red pixels is not exactly the projected centre of the box,
        // hence the 15-pixel allowance. A mirrored or flipped projection would miss by far more.
        var projected = scene.camera.WorldToScreenPoint(scene.redBox.transform.position);
        Assert.True(Vector2.Distance(red, new Vector2(projected.X, projected.Y)) < 15f, $"drawn at {red}, projected at {projected}");
        Assert.Equal(2, host.renderer.meshes.Get(scene.ground).Count);
        Assert.True(scene.redBox.isVisible);
        if (File.Exists(FontLocator.DebianDejaVuSans)) Assert.NotNull(host.renderer.fontPath);
        // Letters beyond the glyphs rasterised at start are drawn as themselves once a text needs them, not as "?".
        var painter = host.renderer.painter;
        // If the Cyrillic letters fell back to question marks, both strings would measure the same
        // width.
        if (host.renderer.fontPath != null) Assert.NotEqual(painter.MeasureText("????", 36f).X, painter.MeasureText("ЖЖЖЖ", 36f).X);
    }

    /// <summary>
    /// The icon is nearer the camera but in the Ground layer, while the red box is in Actors, so
    /// layer order has to win over depth. The label test shares the scene: the roof is a cube above
    /// the text, flagged to hide labels.
    /// </summary>
    [DisplayFact]
    public void An_actor_draws_over_a_ground_icon_in_front_of_it_and_a_roof_hides_the_label_under_it()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 640, height = 360 });
        using var host = new RaylibHost(window, _engine);
        var scene = new LitTestScene();
        scene.redBox.drawLayer = DrawLayer.Actors;
        // Yellow fails the red test because its green is high, so wherever the icon covered the
        // box the red count would drop.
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

        // Renders one frame and counts its red pixels. The frame count in the file name keeps the
        // two pictures apart.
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
        // The same view without the icon gives the baseline: at least 95% of its red pixels must
        // also be there with the icon shown.
        sprite.enabled = false;
        int bare = RedPixels();

        Assert.True(bare > 200, $"{bare} red pixels");
        Assert.True(withIcon >= bare * 0.95f, $"the icon covers the box: {withIcon} red pixels of {bare}");
        roof.SetActive(false);
        // One frame is enough for the label's visibility to be worked out again.
        host.RunFrame();
        Assert.True(under.isVisible);
    }

    /// <summary>
    /// The first 20 frames let buffers and caches fill; after that, 30 frames with the timings
    /// overlay on must not allocate a single byte. Only this thread's allocations are counted, so
    /// work on other threads would go unnoticed.
    /// </summary>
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

    /// <summary>
    /// Ends the run loop in two ways, by the time limit and by a component that quits, and expects
    /// the quit callback exactly once each time.
    /// </summary>
    [DisplayFact]
    public void A_scripted_run_takes_its_screenshot_and_quitting_runs_the_quit_path()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 320, height = 180 });
        using var host = new RaylibHost(window, _engine);
        _ = new LitTestScene();
        var quitter = new GameObject("quitter").AddComponent<QuitAfterFrames>();
        // Set high so that the time limit, not the component, is what ends this run.
        quitter.frames = 1000;
        var path = Path.Combine(_dir, "scripted.png");
        host.Run(new HostRunOptions { screenshotPath = path, screenshotAtSeconds = 0.1, quitAfterSeconds = 0.2 });
        Assert.True(File.Exists(path));
        Assert.True(host.elapsedSeconds >= 0.2);
        Assert.Equal(1, quitter.quitCalls);

        // A second engine and host share the same window. Objects created from here on belong to
        // the new engine, so the second quitter ends host2.
        using var second = EngineInstance.Create(4, headless: false);
        second.Log.WriteToConsole = false;
        second.FrameRateCap = FrameRatePolicy.Uncapped;
        using var host2 = new RaylibHost(window, second);
        var early = new GameObject("quitter").AddComponent<QuitAfterFrames>();
        early.frames = 3;
        // Run without options has no time limit here, so it returns only because the component
        // quits at frame 3.
        host2.Run();
        Assert.Equal(3, host2.frameCount);
        Assert.Equal(1, early.quitCalls);
    }

    /// <summary>
    /// The screenshot is due at 30 s but the limit is 0.2 s: the run must not stay open to take it.
    /// The upper bound of 5 s allows for a slow machine while staying well short of 30.
    /// </summary>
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

    /// <summary>Large opaque and plain pieces, which are shaded the cheaper way, mixed with small ones that must blend or sample.</summary>
    private sealed class MixedPieces : IScreenOverlay
    {
        /// <summary>
        /// Created once with the overlay, not in Draw, which runs every frame.
        /// </summary>
        private readonly Texture2D _redBlue = TwoTone(new Color32(255, 0, 0, 255), new Color32(0, 0, 255, 255));
        private readonly Texture2D _greenYellow = TwoTone(new Color32(0, 255, 0, 255), new Color32(255, 255, 0, 255));

        /// <summary>
        /// The order is the test: after each large piece comes a small one that needs blending or
        /// sampling, so a setting left over from the large piece would show in its colour.
        /// </summary>
        public void Draw(IScreenPainter painter)
        {
            // A grey of exactly 100 makes the blends easy to work out: half white over it gives
            // (100 + 255) / 2, about 178, and half black gives 50.
            var grey = new Color(100 / 255f, 100 / 255f, 100 / 255f);
            var halfWhite = new Color(1f, 1f, 1f, 0.5f);
            painter.DrawRect(new Rect(0f, 0f, 640f, 360f), grey);
            painter.DrawRect(new Rect(10f, 10f, 20f, 20f), halfWhite);
            painter.DrawTexture(_redBlue, new Rect(40f, 10f, 40f, 20f), Color.white);
            // Large but translucent, so its size alone must not make it drawn as opaque.
            painter.DrawRect(new Rect(100f, 100f, 200f, 100f), new Color(0f, 0f, 0f, 0.5f));
            painter.DrawTexture(_greenYellow, new Rect(320f, 100f, 200f, 100f), Color.white);
            painter.DrawRect(new Rect(10f, 300f, 20f, 20f), halfWhite);
            painter.DrawRect(new Rect(340f, 120f, 20f, 20f), halfWhite);
            painter.DrawText("A", new Vector2(560f, 10f), 40f, Color.white);
        }

        private static Texture2D TwoTone(Color32 left, Color32 right)
        {
            // Point filtering keeps two flat halves with a hard edge; smooth filtering would mix
            // the colours at the sampled points.
            var texture = new Texture2D(2, 1) { filterMode = FilterMode.Point };
            texture.SetPixel(0, 0, left);
            texture.SetPixel(1, 0, right);
            return texture;
        }
    }

    [DisplayFact]
    public void Each_piece_blends_and_samples_as_drawn_whatever_the_large_ones_before_it_switched()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 640, height = 360 });
        using var host = new RaylibHost(window, _engine);
        _ = new LitTestScene();
        _engine.GetSystem<RenderWorld>()!.AddOverlay(new MixedPieces());
        host.frameTimingsVisible = true;
        for (int i = 0; i < 3; i++) host.RunFrame();
        host.frameTimingsVisible = false;

        // The second picture catches state left behind by the end of one frame and carried into
        // the next.
        for (int frame = 0; frame < 2; frame++)
        {
            var path = Path.Combine(_dir, $"mixed{frame}.png");
            host.RequestScreenshot(path);
            host.RunFrame();
            var shot = ScreenshotImage.Load(path);
            (int x, int y, Color32 expected, string what)[] cases =
            [
                (200, 50, new(100, 100, 100, 255), "large opaque rectangle"),
                (20, 20, new(178, 178, 178, 255), "half-white square over it"),
                (50, 20, new(255, 0, 0, 255), "small image, left texel"),
                (70, 20, new(0, 0, 255, 255), "small image, right texel"),
                (200, 150, new(50, 50, 50, 255), "large half-black rectangle"),
                (330, 180, new(0, 255, 0, 255), "large opaque image, left texel"),
                (500, 180, new(255, 255, 0, 255), "large opaque image, right texel"),
                (20, 310, new(178, 178, 178, 255), "half-white square after the large image"),
                (350, 130, new(128, 255, 128, 255), "half-white square over the large image"),
            ];
            foreach (var (x, y, expected, what) in cases)
            {
                var got = shot[x, y];
                // Near allows 3 steps per colour channel for rounding in the blend; alpha is not
                // compared.
                Assert.True(Near(got, expected), $"frame {frame}, {what} at ({x}, {y}): {got} instead of {expected}");
            }
            // The grey rectangle covers the whole window and the half-white squares reach only 178
            // in at least one channel, so pixels this bright in all three channels come from the
            // letter.
            Assert.True(shot.Centroid(c => c.r > 200 && c.g > 200 && c.b > 200).count > 40, "the letter is not drawn");
        }
    }

    private static bool Near(Color32 a, Color32 b) =>
        Math.Abs(a.r - b.r) <= 3 && Math.Abs(a.g - b.g) <= 3 && Math.Abs(a.b - b.b) <= 3;

    /// <summary>
    /// A 96-unit field of tiles and boxes as one mesh, seen in part, against the same field in 16-unit pieces (each drawn
    /// whole): the same pixels, from far fewer triangles.
    /// </summary>
    [DisplayFact]
    public void A_large_mesh_seen_in_part_draws_only_its_blocks_in_view_and_the_same_picture_as_its_pieces()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 480, height = 270 });
        using var host = new RaylibHost(window, _engine);
        var cam = new GameObject("Camera") { tag = Tags.MainCamera };
        cam.transform.position = new Vector3(20f, 18f, 10f);
        cam.transform.LookAt(new Vector3(20f, 0f, 20f));
        cam.AddComponent<Camera>();
        new GameObject("Sun").AddComponent<Light>().transform.rotation = Rotation.Euler(50f, 30f, 0f);
        // Fog is off so that pixel colours do not depend on it in either picture.
        RenderSettings.fog = false;
        var whole = Field("Whole", 0, Tiles);
        var pieces = new GameObject("Pieces");
        // Makes 36 pieces of 4 by 4 tiles. Each is 16 units wide, under the 24 units up to which a
        // mesh is drawn whole.
        for (int z = 0; z < Tiles; z += 4)
        for (int x = 0; x < Tiles; x += 4)
            Field($"Piece {x} {z}", x, 4, z).transform.SetParent(pieces.transform, false);

        whole.SetActive(true);
        // Just one of the two fields is active in each shot; with both, the triangle count would
        // include the other and the pictures would prove nothing.
        pieces.SetActive(false);
        var (byBlocks, blockTriangles) = Shot(host, "whole");
        whole.SetActive(false);
        pieces.SetActive(true);
        var (byPieces, _) = Shot(host, "pieces");

        int triangles = whole.GetComponent<MeshFilter>()!.sharedMesh!.triangles.Length / 3;
        // Drawing the whole mesh would give the same picture, so the triangle count is what shows
        // that blocks out of view were skipped.
        Assert.True(blockTriangles < triangles / 4, $"{blockTriangles} of {triangles} triangles drawn");
        Assert.True(byBlocks.DistinctColors() > 20, "the picture is nearly flat");
        Assert.Equal(0, byBlocks.PixelsDifferingFrom(byPieces));
    }

    // Tiles x0 to x0 + n by z0 to z0 + n, with a box on every third tile, as one mesh.
    private static GameObject Field(string name, int x0, int n, int z0 = 0)
    {
        var merger = new MeshMerger();
        var plate = MeshFactory.Plane(Tile, Tile);
        var box = MeshFactory.Get(PrimitiveType.Cube);
        for (int z = z0; z < z0 + n; z++)
        for (int x = x0; x < x0 + n; x++)
        {
            // Position, colour and box placement depend on the tile's place in the whole field,
            // not in its piece. That is what lets the pieces match the single mesh pixel for
            // pixel.
            var centre = new Vector3((x + 0.5f) * Tile, 0f, (z + 0.5f) * Tile);
            merger.Add(plate, Matrix4x4.CreateTranslation(centre), (x + z) % 2 == 0 ? new Color(0.3f, 0.6f, 0.3f) : new Color(0.5f, 0.7f, 0.4f));
            // Shifts the boxes from row to row: x = 0, 3, 6 at z = 0, then x = 1, 4, 7 at z = 1.
            // The cube is scaled before it is moved, and 0.75 is half its height, so it stands on
            // the tile. Green rises with x, giving each column its own shade.
            if ((x + 2 * z) % 3 == 0)
                merger.Add(box, Matrix4x4.CreateScale(1.5f) * Matrix4x4.CreateTranslation(centre + new Vector3(0f, 0.75f, 0f)), new Color(0.8f, 0.2f + 0.02f * x, 0.2f));
        }
        var go = new GameObject(name);
        go.AddComponent<MeshFilter>().sharedMesh = merger.Build();
        go.AddComponent<MeshRenderer>().sharedMaterial = new Material(Color.white);
        return go;
    }

    /// <summary>
    /// Runs three frames to settle after the switch of fields, then one for the picture. The
    /// triangle count is read straight after that frame, so it belongs to the picture returned.
    /// </summary>
    private (ScreenshotImage shot, int triangles) Shot(RaylibHost host, string name)
    {
        for (int i = 0; i < 3; i++) host.RunFrame();
        var path = Path.Combine(_dir, name + ".png");
        host.RequestScreenshot(path);
        host.RunFrame();
        return (ScreenshotImage.Load(path), host.renderer.trianglesDrawn);
    }
}
