/*
 * Takes the sandbox walker through one continuous story without a window: walk, aim and fire, then
 * die. Frame feeds input and ticks the engine by 0.02 seconds. The steps build on each other, so
 * their order matters: the walker must be alive to move and shoot, and its resting place is noted
 * only after it has died.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Scenes;
using Kettlewick.Scenes.Sandbox;

namespace Kettlewick.Tests.Scenes;

public class SandboxSceneTests : GameTest
{
    private void Frame(Action<InputState>? input = null)
    {
        Engine.Input.BeginFrame();
        input?.Invoke(Engine.Input);
        Engine.Tick(0.02f);
    }

    [Fact]
    public void The_walker_walks_aims_fires_and_falls_headless()
    {
        Engine.Input.screenSize = new Vector2(1280, 720);
        GameScenes.Register();
        SceneManager.LoadScene(GameScenes.Sandbox);
        Frame();
        var walker = FindObjectOfType<SandboxWalker>()!;
        var start = walker.transform.position;

        // Half a second of W must bring more than 1.5 units along Z.
        for (int i = 0; i < 25; i++) Frame(s => s.SetKey(KeyCode.W, true));
        Assert.True(walker.transform.position.Z > start.Z + 1.5f, $"walked to {walker.transform.position}");

        for (int i = 0; i < 5; i++) Frame(s =>
        {
            s.SetKey(KeyCode.W, false);
            // The mouse is at mid height and right of the centre at x = 640, so the walker should
            // turn towards positive X.
            s.mousePosition = new Vector2(1100, 360);
            s.SetMouseButton(0, true);
        });
        Assert.True(walker.transform.forward.X > 0.5f, $"faces {walker.transform.forward}");
        // Either sign of a shot will do, since the tracer may already be off when the frames end.
        Assert.True(walker.tracer!.enabled || walker.muzzle!.particleCount > 0);

        Frame(s => s.SetMouseButton(0, false));
        walker.ToggleDeath();
        Assert.True(walker.isDead);
        Assert.True(walker.animator!.GetBool("IsDead"));
        var fallen = walker.transform.position;
        // A dead walker must ignore the keys: D would otherwise change X, which is compared to two
        // decimals.
        for (int i = 0; i < 10; i++) Frame(s => s.SetKey(KeyCode.D, true));
        Assert.Equal(fallen.X, walker.transform.position.X, 2);
    }
}
