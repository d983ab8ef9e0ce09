/*
 * Feeds simulated keys, mouse and gamepad to a Player that carries a UserControl, and reads the
 * result from its move and aim directions, its weapon and its model. The constructor spawns the
 * human and one bot and settles the match, so the human already holds its start weapon. Each test
 * then writes the input state with Hold, Pad or the engine's input directly, and runs frames so
 * that UserControl picks it up. Input stays as set until the test changes it.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Control;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;

namespace Kettlewick.Tests.Core.Control;

public class UserControlTests : MatchTest
{
    private readonly Player human;

    public UserControlTests()
    {
        human = World.Spawn("Human", new Vector3(50, 0, 50), user: true);
        World.Spawn("Bot", new Vector3(150, 0, 150), bot: true);
        Settle();
    }

    /// <summary>
    /// Writes the state of each KeyCode, so a key not named is released. Hold() with no arguments
    /// lets go of the whole keyboard.
    /// </summary>
    private void Hold(params KeyCode[] keys)
    {
        Engine.Input.BeginFrame();
        foreach (KeyCode k in Enum.GetValues<KeyCode>()) Engine.Input.SetKey(k, keys.Contains(k));
    }

    /// <summary>
    /// Negates Y on the way to the raw axes, so tests can write up as positive: a left stick of (0,
    /// 0.5) is stored as LeftY -0.5 and comes out as movement along +Z.
    /// </summary>
    private void Pad(Vector2 left, Vector2 right)
    {
        Engine.Input.SetGamepad(true);
        Engine.Input.SetGamepadAxis(GamepadAxis.LeftX, left.X);
        Engine.Input.SetGamepadAxis(GamepadAxis.LeftY, -left.Y);
        Engine.Input.SetGamepadAxis(GamepadAxis.RightX, right.X);
        Engine.Input.SetGamepadAxis(GamepadAxis.RightY, -right.Y);
    }

    /// <summary>
    /// S beats W and D beats A when both are held, rather than cancelling out. A diagonal is
    /// normalised to length 1, which gives 1/√2 = 0.7071 on each axis. The 120 frames give the
    /// smoothing time to reach its target.
    /// </summary>
    [Theory]
    [InlineData(new[] { KeyCode.W }, 0f, 1f)]
    [InlineData(new[] { KeyCode.W, KeyCode.S }, 0f, -1f)]
    [InlineData(new[] { KeyCode.A, KeyCode.D }, 1f, 0f)]
    [InlineData(new[] { KeyCode.A, KeyCode.W }, -0.70710677f, 0.70710677f)]
    public void Keys_give_a_full_speed_movement_target_with_s_over_w_and_d_over_a(KeyCode[] keys, float x, float z)
    {
        Hold(keys);
        Frames(120);
        Assert.Equal(x, human.move_direction.X, 3);
        Assert.Equal(z, human.move_direction.Z, 3);
    }

    [Fact]
    public void A_half_pushed_stick_still_walks_at_full_speed_after_smoothing_a_quarter_per_frame_at_60_fps()
    {
        // The target is full speed although the stick is at 0.5. Each frame closes a quarter of
        // the remaining gap: 0 + 0.25 × 1 = 0.25, then 0.25 + 0.25 × 0.75 = 0.4375.
        Pad(new Vector2(0f, 0.5f), Vector2.Zero);
        Frames(1, 1f / 60f);
        Assert.Equal(0.25f, human.move_direction.Z, 3);
        Frames(1, 1f / 60f);
        Assert.Equal(0.4375f, human.move_direction.Z, 3);
        Frames(100);
        Assert.Equal(1f, human.move_direction.Z, 3);
    }

    [Fact]
    public void The_attack_stick_aims_relative_to_the_camera_and_releasing_it_stops_fire_at_once()
    {
        // The camera is turned 90 degrees, so stick up means world +X. Its 60 degree pitch must
        // not shorten the aim, which keeps the stick's length of 0.6.
        var camera = new GameObject("Camera");
        camera.transform.rotation = Rotation.Euler(60f, 90f, 0f);
        human.GetComponent<UserControl>()!.cameraTransform = camera.transform;
        Pad(Vector2.Zero, new Vector2(0f, 0.6f));
        Frames(1);
        Assert.Equal(0.6f, human.aim_direction.X, 3);
        Assert.Equal(0f, human.aim_direction.Z, 3);

        // Twelve more frames are enough to spend at least one of the 50 start rounds. After the
        // release the count must hold for 31 frames, yet isShooting() still answers true then, so
        // it does not tell whether rounds are being spent.
        Frames(12);
        int rounds = human.shooter!.currentWeapon!.bullets;
        Assert.True(rounds < 50);
        Pad(Vector2.Zero, Vector2.Zero);
        Frames(1);
        Assert.Equal(Vector3.Zero, human.aim_direction);
        Frames(30);
        Assert.Equal(rounds, human.shooter.currentWeapon.bullets);
        Assert.True(human.shooter.isShooting());
    }

    [Fact]
    public void Holding_the_left_mouse_button_aims_at_full_deflection_towards_the_cursors_ground_point()
    {
        // The camera looks straight down from 30 above the human, who is therefore at the screen
        // centre (640, 360). The cursor at (1000, 360) is 360 pixels to the right, which is world
        // +X. Moving the cursor without the button must not aim.
        var eye = new GameObject("Main Camera") { tag = Tags.MainCamera };
        eye.transform.position = new Vector3(50, 30, 50);
        eye.transform.rotation = Rotation.Euler(90f, 0f, 0f);
        eye.AddComponent<Camera>();
        Engine.Input.screenSize = new Vector2(1280, 720);
        Engine.Input.mousePosition = new Vector2(1000, 360);
        Frames(1);
        Assert.Equal(Vector3.Zero, human.aim_direction);

        Engine.Input.SetMouseButton(0, true);
        Frames(1);
        Assert.Equal(1f, human.aim_direction.Length(), 3);
        Assert.Equal(1f, human.aim_direction.X, 3);
    }

    [Fact]
    public void A_hud_stick_shows_the_desktop_reading_and_feeds_the_character()
    {
        // The same stick is given to the HUD and to the control, so the gamepad reading has to
        // appear on the stick itself as well as in the aim direction.
        var canvas = new GameObject("Stick");
        var stick = canvas.AddComponent<Joystick>();
        World.Results.joystickRight = stick;
        var control = human.GetComponent<UserControl>()!;
        control.attackStick = stick;
        Pad(Vector2.Zero, new Vector2(-1f, 0f));
        Frames(1);
        Assert.Equal(-1f, stick.Horizontal, 3);
        Assert.Equal(-1f, human.aim_direction.X, 3);
    }

    [Fact]
    public void Debug_keys_step_through_the_catalog_weapons_and_models_with_wrap_around()
    {
        // H steps back past the first weapon to the last and G forward past the last to the first;
        // T and Y do the same for models. A weapon taken this way comes with 999 rounds.
        var weapons = World.Settings.Weapons;
        Hold(KeyCode.H);
        Frames(1);
        Assert.Equal(weapons[^1].name, human.shooter!.currentWeapon!.weaponName);
        Assert.Equal(999, human.shooter.currentWeapon.bullets);
        Hold();
        Frames(1);
        Hold(KeyCode.G);
        Frames(1);
        Assert.Equal(weapons[0].name, human.shooter.currentWeapon.weaponName);

        var characters = World.Settings.Characters;
        Hold(KeyCode.T);
        Frames(1);
        Assert.Equal(characters[^1].CharacterName, human.GetComponentInChildren<Character>()!.CharacterName);
        Hold(KeyCode.Y);
        Frames(1);
        Assert.Equal(characters[0].CharacterName, human.GetComponentInChildren<Character>()!.CharacterName);
    }

    [Fact]
    public void Outside_the_safe_circle_an_arrow_spans_the_way_to_its_edge_and_inside_it_is_hidden()
    {
        // The human at x 50 is 30 from the centre at x 80; less the radius of 20, that leaves 10
        // to the edge at x 60. The arrow's height is twice that way, 20, its width stays 0.5, and
        // it sits at the midpoint x 55, 1 above the ground. At x 75 the human is only 5 from the
        // centre, so the arrow goes.
        var arrow = new GameObject("Arrow").AddComponent<SpriteRenderer>();
        arrow.size = new Vector2(0.5f, 1f);
        human.GetComponent<UserControl>()!.wayToZone = arrow;
        ZoneCircles.Instance = new CircleZone(new Vector3(80, 0, 50), 20f, 10f);
        Frames(1);

        Assert.True(arrow.gameObject.activeSelf);
        Assert.Equal(new Vector2(0.5f, 20f), arrow.size);
        Assert.True(Vector3.Distance(new Vector3(55f, 1f, 50f), arrow.transform.position) < 1e-3f);
        human.transform.position = new Vector3(75, 0, 50);
        Frames(1);
        Assert.False(arrow.gameObject.activeSelf);
    }
}
