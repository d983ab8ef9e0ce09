using Kettlewick.Core.Damage;
using Kettlewick.Core.Weapons;
using Kettlewick.HeadsUp;
using Kettlewick.Tests.Loot;
using Kettlewick.Engine.UI;

namespace Kettlewick.Tests.HeadsUp;

/// <summary>A match with the human player, a bot and the built HUD on a 1280 x 720 screen, with pointer and key frames.</summary>
public abstract class HudTest : LootTest
{
    protected readonly HudLayout Layout;
    protected Hud Hud => Layout.hud;
    protected Shooter Shooter => Human.shooter!;
    protected Health Health => Human.health!;

    protected HudTest(float width = 1280f, float height = 720f)
    {
        Engine.Input.screenSize = new Vector2(width, height);
        Layout = HudBuilder.Build(Human);
        Frames(2);
    }

    /// <summary>Runs frames until the HUD's half-second refresh has certainly come round.</summary>
    protected void HalfSecond() => Frames(26);

    protected GameObject Find(string name) => Layout.canvas.GetComponentsInChildren<Transform>(true).First(t => t.name == name).gameObject;

    protected Vector2 Centre(string name) => ((RectTransform)Find(name).transform).screenRect.center;

    protected void Key(KeyCode key)
    {
        Engine.Input.BeginFrame();
        Engine.Input.SetKey(key, true);
        Engine.Tick(0.02f);
        Engine.Input.BeginFrame();
        Engine.Input.SetKey(key, false);
        Engine.Tick(0.02f);
    }

    protected void Pointer(Vector2 at, bool down)
    {
        Engine.Input.BeginFrame();
        Engine.Input.mousePosition = at;
        Engine.Input.SetMouseButton(0, down);
        Engine.Tick(0.02f);
    }
}
