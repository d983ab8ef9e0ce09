using Kettlewick.Menu;
using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Ads;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.Loop;

/// <summary>The game's scenes and catalog on a headless engine, with helpers to run time on and to tap.</summary>
public abstract class LoopTest : GameTest
{
    protected LoopTest() => SetUpGame(Engine);

    /// <summary>The catalog, the looks, the screen, offline ads and the game's scenes on <paramref name="engine"/>, which is bound.</summary>
    protected static void SetUpGame(EngineInstance engine)
    {
        ContentLooks.Current = new DrawnLooks();
        GameContent.Use(CatalogLoader.LoadDefault());
        engine.Input.screenSize = new Vector2(1280, 720);
        // The loop's ways out are tested here without ads; the ads' own paths have tests of their own.
        HouseAds.Current.fill = AdFill.Offline;
        GameScenes.Register();
    }

    public override void Dispose()
    {
        ContentLooks.Current = null;
        base.Dispose();
    }

    protected void RunFor(float seconds) => Frames((int)MathF.Ceiling(seconds / 0.02f - 1e-3f));

    /// <summary>Runs frames until <paramref name="done"/> holds; fails after <paramref name="seconds"/>.</summary>
    protected int RunUntil(Func<bool> done, float seconds, string what)
    {
        int frames = 0;
        while (!done())
        {
            Assert.True(frames * 0.02f < seconds, $"{what} within {seconds} s");
            Engine.Tick(0.02f);
            frames++;
        }
        return frames;
    }

    protected string ActiveScene => SceneManager.GetActiveScene().name;

    protected MainMenu OpenMenu()
    {
        if (Settings.Inst == null) GameContent.Templates.CreateSettings();
        SceneManager.LoadScene(GameScenes.Menu);
        Frames(2);
        return MainMenu.Get()!;
    }

    /// <summary>One frame of input as the window would give it: the last frame's state becomes the previous one.</summary>
    protected void InputFrame(Action<InputState>? set = null)
    {
        Engine.Input.BeginFrame();
        set?.Invoke(Engine.Input);
        Engine.Tick(0.02f);
    }

    protected void Click(Vector2 at)
    {
        InputFrame(i =>
        {
            i.mousePosition = at;
            i.SetMouseButton(0, true);
        });
        InputFrame(i => i.SetMouseButton(0, false));
        InputFrame();
    }

    protected void Tap(Vector2 at)
    {
        InputFrame(i => i.SetTouch(0, at, true));
        InputFrame(i => i.SetTouch(0, at, false));
        InputFrame();
    }

    protected void Press(KeyCode key)
    {
        InputFrame(i => i.SetKey(key, true));
        InputFrame(i => i.SetKey(key, false));
    }

    protected static Vector2 OnScreen(Vector3 world)
    {
        var p = MainMenu.Get()!.camera2!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }
}
