/*
 * Renders the lit scene in a real window to check draw layers and label hiding in the finished
 * image. The constructor makes a non-headless engine, the test opens a window and host around it,
 * and RedPixels takes a screenshot and counts red box pixels. The host and window are disposed as
 * the test ends, before Dispose releases the engine and the folder.
 */
using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

[Collection(WindowCollection.Name)]
public sealed class WindowedDrawLayerTests : IDisposable
{
    private readonly string _dir = Directory.CreateTempSubdirectory("kettlewick-layers").FullName;
    private readonly EngineInstance _engine;

    public WindowedDrawLayerTests()
    {
        _engine = EngineInstance.Create(5, headless: false);
        _engine.Log.WriteToConsole = false;
        _engine.TargetFrameRate = 0;
    }

    public void Dispose()
    {
        _engine.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    [DisplayFact]
    public void An_actor_draws_over_a_ground_icon_in_front_of_it_and_a_roof_hides_the_label_under_it()
    {
        using var window = new RaylibWindow(new WindowOptions { width = 640, height = 360 });
        using var host = new RaylibHost(window, _engine);
        var scene = new LitTestScene();
        // The box goes on a different layer from the icon; that layer order, not depth, must
        // decide which shows.
        scene.redBox.drawLayer = DrawLayer.Actors;
        var icon = new TextureCanvas(8, 8).Fill(Color.yellow).texture;
        var go = new GameObject("Icon");
        // The box's front face is at z -1, so the icon at z -2.2 is nearer the camera and would
        // cover it by depth alone.
        go.transform.position = new Vector3(4f, 1.5f, -2.2f);
        var sprite = go.AddComponent<SpriteRenderer>();
        sprite.sprite = Sprite.Create(icon, 8f);
        sprite.size = new Vector2(2.5f);
        sprite.drawLayer = DrawLayer.Ground;
        var roof = new GameObject("Roof");
        // The slab spans y 1.5 to 2.5 and crosses the line from the camera to the label at y 0.5.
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
            // The request must come before RunFrame, which writes the file that is loaded next.
            host.RequestScreenshot(path);
            host.RunFrame();
            return ScreenshotImage.Load(path).Centroid(c => c.r > 150 && c.g < 60 && c.b < 60).count;
        }

        for (int i = 0; i < 3; i++) host.RunFrame();
        int withIcon = RedPixels();
        Assert.False(under.isVisible);
        sprite.enabled = false;
        int bare = RedPixels();

        // Guards the ratio below: with no red at all, 0 >= 0 would pass.
        Assert.True(bare > 200, $"{bare} red pixels");
        Assert.True(withIcon >= bare * 0.95f, $"the icon covers the box: {withIcon} red pixels of {bare}");
        roof.SetActive(false);
        // Visibility is worked out during a frame, so one must run after the roof goes.
        host.RunFrame();
        Assert.True(under.isVisible);
    }
}
