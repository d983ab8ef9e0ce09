/*
 * Hands input to the combatant as two direction vectors and leaves the moving and turning to
 * Player's physics step. Awake passes on the saved character choice before Player's Start wears
 * it, and Start finds the Player and the HUD's sticks. Update then stores both stick readings,
 * overlays the keys on the movement only, and writes the aim and movement vectors. The stored
 * readings matter beyond this class: ShrunkSteering reads them while the character is shrunk. The
 * zone arrow and the debug marker are placed last.
 */
using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.UI;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Core.Control;

/// <summary>
/// Makes its combatant the human player's character: every frame tick it turns the sticks (or W A S D, a
/// gamepad's sticks and right trigger, the mouse) into the character's movement and aim, relative to the camera's view. Aiming fires.
/// </summary>
public class UserControl : Behaviour
{
    private const float MapSize = 224f;
    private static readonly Vector3 MapMiddle = new(112f, 4f, 112f);
    private const float MoveSmoothing = 15f;
    private const int DebugRounds = 999;
    private const float MarkerRange = 20f;
    private const float MarkerDefault = 10f;

    public Joystick? moveStick;
    public Joystick? attackStick;
    public Transform? cameraTransform;
    public SpriteRenderer? wayToZone;
    public GameObject? debugObj;

    /// <summary>When set, deflects the sticks in place of the gamepad and the mouse (the autopilot); the keys still win.</summary>
    public IStickInput? stickInput;

    private Player? character;
    private int debugWeaponInd;
    private Vector2 moveReading;
    private Vector2 attackReading;

    /// <summary>The movement stick's reading of the last frame tick (horizontal, vertical).</summary>
    public Vector2 MoveStickReading => moveReading;

    /// <summary>The attack stick's reading of the last frame tick (horizontal, vertical).</summary>
    public Vector2 AttackStickReading => attackReading;

    protected override void Awake()
    {
        string chosen = PlayerPrefs.GetString("CurrentCharacter");
        var player = GetComponent<Player>();
        if (!string.IsNullOrEmpty(chosen) && player != null) player.NeedCharacterByName = chosen;
    }

    /// <summary>
    /// Without a HUD the stick fields keep what they held; a null stick is allowed, since
    /// ControlSticks.Read then returns the desktop reading unchanged.
    /// </summary>
    protected override void Start()
    {
        character = GetComponent<Player>();
        var hud = GlobalVariables.Instance?.hud;
        if (hud is null) return;
        moveStick = hud.joystickLeft;
        attackStick = hud.joystickRight;
    }

    protected override void Update()
    {
        // The helpers below dereference the character without a check of their own and rely on
        // this one.
        if (character == null) return;
        KeepShrunkInsideMap();
        var (forward, right) = ControlSticks.ViewAxes(cameraTransform);
        var driver = stickInput;
        moveReading = ControlSticks.Read(moveStick, driver != null ? driver.MoveStick : ControlSticks.Move());
        attackReading = ControlSticks.Read(attackStick, driver != null ? driver.AttackStick : DesktopAttack(forward, right));
        // The keys go into a local value, so MoveStickReading still reports the stick alone.
        Vector2 move = ControlKeys.Movement(moveReading);
        DebugKeys();

        Vector3 target = forward * move.Y + right * move.X;
        // Only the direction of the input survives: W with D gives (1, 1), length 1.41, scaled
        // back to 1, and a slight stick push also becomes length 1.
        float length = target.Length();
        target = length > 1e-5f ? target / length : Vector3.Zero;
        // Not normalized, so the length keeps the deflection; a zero vector means no aim, and
        // CombatantMotion then turns the body towards its walking direction.
        character.aim_direction = forward * attackReading.Y + right * attackReading.X;
        // Closes a share of the gap to the target each frame: at 0.02 s that is 15 * 0.02 = 0.3.
        // The clamp stops frames longer than 1/15 s from overshooting.
        character.move_direction = Vector3.Lerp(character.move_direction, target, Math.Clamp(MoveSmoothing * Time.deltaTime, 0f, 1f));
        PointToZone();
        PlaceDebugMarker();
    }

    private Vector2 DesktopAttack(Vector3 forward, Vector3 right)
    {
        var muzzle = character!.shooter?.BulletPoint;
        float muzzleHeight = muzzle != null ? muzzle.position.Y : transform.position.Y;
        return ControlSticks.Attack(transform.position, muzzleHeight, character.current_look_direction, forward, right);
    }

    /// <summary>
    /// Applies only while shrunk. Positions exactly on 0 or 224 still count as inside; beyond them,
    /// or below height 0, the character is put back at the middle of the map.
    /// </summary>
    private void KeepShrunkInsideMap()
    {
        if (character!.dukeTime <= 0f) return;
        Vector3 p = character.transform.position;
        if (p.Y < 0f || p.X < 0f || p.X > MapSize || p.Z < 0f || p.Z > MapSize) character.transform.position = MapMiddle;
    }

    private void DebugKeys()
    {
        var settings = GlobalVariables.GetSettings();
        if (settings == null) return;
        if (Input.GetKeyDown(KeyCode.G)) StepWeapon(settings, 1);
        if (Input.GetKeyDown(KeyCode.H)) StepWeapon(settings, -1);
        if (Input.GetKeyDown(KeyCode.T)) StepSkin(settings, -1);
        if (Input.GetKeyDown(KeyCode.Y)) StepSkin(settings, 1);
    }

    /// <summary>
    /// Wraps at both ends. The index starts at 0, so with five weapons a first step forward gives
    /// weapon 1 and a first step back gives weapon 4.
    /// </summary>
    private void StepWeapon(Settings settings, int step)
    {
        int count = settings.Weapons.Count;
        if (count == 0 || character!.shooter == null) return;
        debugWeaponInd += step;
        if (debugWeaponInd >= count) debugWeaponInd = 0;
        if (debugWeaponInd < 0) debugWeaponInd = count - 1;
        character.shooter.SetWeapon(settings.Weapons[debugWeaponInd], DebugRounds);
    }

    private void StepSkin(Settings settings, int step)
    {
        int count = settings.Characters.Count;
        if (count == 0) return;
        var worn = character!.GetComponentInChildren<Character>();
        int index = -1;
        for (int i = 0; worn != null && i < count; i++)
            if (settings.Characters[i] != null && settings.Characters[i].CharacterName == worn.CharacterName)
            {
                index = i;
                break;
            }
        // An index of -1 means the worn model is missing or not in the list: stepping back then
        // picks the last character, stepping forward the first.
        if (step < 0) index = index <= 0 ? count - 1 : index - 1;
        else index = index < 0 || index >= count - 1 ? 0 : index + 1;
        character.SetSkin(settings.Characters[index].CharacterName);
    }

    /// <summary>While the character is outside the safe circle, an arrow spans the way from it to the circle's edge.</summary>
    private void PointToZone()
    {
        var circles = ZoneCircles.Instance;
        if (circles is null || wayToZone == null) return;
        Vector3 p = character!.transform.position;
        Vector3 to = circles.CurrentPosition - p;
        float length = to.Length();
        // Distance left to the circle's edge, negative inside. At 50 from the centre with radius
        // 30 it is 20, so the arrow sits 10 along the way and 1 up.
        float d = length - circles.CurrentRadius;
        wayToZone.gameObject.SetActive(d > 0f);
        if (d <= 0f) return;
        wayToZone.size = new Vector2(wayToZone.size.X, 2f * d);
        Vector3 u = length > 1e-5f ? to / length : Vector3.Zero;
        wayToZone.transform.position = p + u * (d / 2f) + Vector3.UnitY;
        if (u != Vector3.Zero) wayToZone.transform.forward = u;
    }

    private void PlaceDebugMarker()
    {
        if (debugObj == null) return;
        Vector3 look = character!.current_look_direction;
        float length = look.Length();
        Vector3 direction = length > 1e-5f ? look / length : Vector3.Zero;
        float distance = Physics.Raycast(transform.position + Vector3.UnitY, direction, out var hit, MarkerRange, Physics.AllLayers, QueryTriggerInteraction.Ignore)
            ? hit.distance
            : MarkerDefault;
        debugObj.transform.localPosition = new Vector3(0f, 1f, distance);
    }
}
