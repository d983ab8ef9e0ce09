using Kettlewick.Core.Combatant;
using Kettlewick.Core.Control;
using Kettlewick.Core.Match;
using Kettlewick.HeadsUp;
using Kettlewick.Loot;
using Kettlewick.Core.Helpers;
using Kettlewick.Engine.Pathfinding;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Autoplay;

/// <summary>
/// Plays the human player's character through the same two sticks a person uses (it is the
/// <see cref="UserControl.stickInput"/>) and the HUD's buttons: it keeps inside the next circle, goes for loot
/// it would take and weapons better than its own, wanders otherwise, and deflects the attack stick towards the
/// nearest enemy on screen in its line of fire, which fires, with a person's reaction and aim (<see cref="AutopilotAim"/>); it takes, reloads and heals with the HUD's buttons
/// (<see cref="AutopilotButtons"/>). It never moves the body or the weapon itself.
/// </summary>
public class Autopilot : Behaviour, IStickInput
{
    public AutopilotSettings settings = AutopilotSettings.Shipped;

    private readonly AutopilotRoute route = new();
    private readonly List<(LootRef<LootObject> Loot, float Until)> ignored = new();
    private readonly AutopilotButtons buttons = new();
    private readonly AutopilotAim aim = new();
    private Func<LootObject, bool> isWanted = null!;
    private Player? character;
    private UserControl? control;
    private LootRef<LootObject> lootSeen;
    private Player? enemy;

    /// <summary>The loot headed for, while it is the one seen.</summary>
    private LootObject? lootGoal => lootSeen.Live;
    private float thinkTimer;
    private float sightTimer;
    private float stuckTimer;
    private Vector3 stuckFrom;

    public Vector2 MoveStick { get; private set; }

    public Vector2 AttackStick { get; private set; }

    /// <summary>Puts an autopilot on every human player's character of the loaded scenes that has none.</summary>
    public static void TakeOver()
    {
        foreach (var human in FindObjectsOfType<UserControl>())
            if (human.GetComponent<Autopilot>() == null) human.gameObject.AddComponent<Autopilot>();
    }

    protected override void Awake()
    {
        isWanted = IsWanted;
        character = GetComponent<Player>();
        control = GetComponent<UserControl>();
        if (control != null) control.stickInput = this;
        route.Use(GetComponent<Seeker>() ?? gameObject.AddComponent<Seeker>());
    }

    protected override void OnDestroy()
    {
        if (control != null && ReferenceEquals(control.stickInput, this)) control.stickInput = null;
    }

    protected override void Update()
    {
        var registry = GlobalVariables.Instance;
        if (character == null || registry == null || !character.Alive())
        {
            MoveStick = AttackStick = Vector2.Zero;
            return;
        }
        float dt = Time.deltaTime;
        Vector3 at = transform.position;
        thinkTimer -= dt;
        if (thinkTimer <= 0f)
        {
            thinkTimer = settings.thinkSeconds;
            Think(registry, at);
        }
        CheckStuck(at, dt);
        sightTimer -= dt;
        bool looked = sightTimer <= 0f;
        if (looked)
        {
            sightTimer = settings.sightSeconds;
            enemy = AutopilotSight.NearestEnemy(character, registry, settings, WeaponRange());
            if (registry.hud is Hud hud) buttons.Press(hud, character, enemy != null, settings);
        }
        aim.Follow(enemy, dt, settings);
        if (looked) aim.Redraw();
        var axes = ControlSticks.ViewAxes(control != null ? control.cameraTransform : null);
        bool walking = route.Active;
        MoveStick = ControlSticks.Toward(route.Steer(at, settings.cornerReach), axes);
        // Arrived: choose again in the next frame rather than stand for the rest of the thinking pause.
        if (walking && !route.Active) thinkTimer = 0f;
        AttackStick = aim.Firing is { } target ? ControlSticks.Toward(aim.Aim(Unit(Flat(target.transform.position - at))), axes) : Vector2.Zero;
    }

    private float WeaponRange() => character!.shooter?.currentWeaponInfo?.dist ?? 0f;

    /// <summary>Chooses the goal: back into the zone first, then the nearest loot worth taking, else a wander point.</summary>
    private void Think(GlobalVariables registry, Vector3 at)
    {
        AgeIgnored();
        if (ZoneLogic.exists && !(ZoneLogic.inZone(at, red: true) && ZoneLogic.inZone(at, red: false)))
        {
            Head(IntoZone(at), null, at);
            return;
        }
        var loot = AutopilotSight.NearestLoot(at, registry, settings.lootRange, isWanted);
        if (loot != null)
        {
            if (loot != lootGoal) Head(loot.transform.position, loot, at);
            else if (!route.Active) route.Go(at, Support.getNearestPoin(loot.transform.position));
            return;
        }
        if (lootGoal != null || !route.Active) Head(WanderPoint(at), null, at);
    }

    private void Head(Vector3 goal, LootObject? loot, Vector3 at)
    {
        lootSeen = new LootRef<LootObject>(loot);
        route.Go(at, Support.getNearestPoin(goal));
        stuckTimer = settings.stuckSeconds;
        stuckFrom = at;
    }

    /// <summary>A point inside the next circle, on the way from here to its centre.</summary>
    private Vector3 IntoZone(Vector3 at)
    {
        Vector3 centre = ZoneLogic.whiteCenter();
        Vector3 outward = Flat(at - centre);
        float length = outward.Length();
        float depth = ZoneLogic.whiteRadius() * settings.zoneDepth;
        return length > depth && length > 1e-3f ? centre + outward / length * depth : centre;
    }

    private Vector3 WanderPoint(Vector3 at)
    {
        Vector3 direction = Unit(Flat(Random.insideUnitSphere));
        if (direction == Vector3.Zero) direction = Vector3.UnitX;
        Vector3 point = at + direction * Random.Range(settings.wanderMin, settings.wanderMax);
        return ZoneLogic.exists && !ZoneLogic.inZone(point, red: false) ? IntoZone(point) : point;
    }

    /// <summary>A goal that has not moved the character for a while is given up; loot it was after is left alone for a time.</summary>
    private void CheckStuck(Vector3 at, float dt)
    {
        if (!route.Active && lootGoal == null) return;
        stuckTimer -= dt;
        if (stuckTimer > 0f) return;
        bool stuck = Flat(at - stuckFrom).LengthSquared() < settings.stuckDistance * settings.stuckDistance;
        stuckTimer = settings.stuckSeconds;
        stuckFrom = at;
        if (!stuck) return;
        if (lootGoal != null) ignored.Add((lootSeen, Time.time + settings.ignoreSeconds));
        Head(WanderPoint(at), null, at);
    }

    private void AgeIgnored()
    {
        float now = Time.time;
        int kept = 0;
        for (int i = 0; i < ignored.Count; i++)
            if (ignored[i].Until > now && ignored[i].Loot.Live != null) ignored[kept++] = ignored[i];
        ignored.RemoveRange(kept, ignored.Count - kept);
    }

    /// <summary>Loot inside the next circle that the character would take, or a better weapon than its own, unless being ignored.</summary>
    private bool IsWanted(LootObject loot)
    {
        if (ZoneLogic.exists && !ZoneLogic.inZone(loot.transform.position, red: false)) return false;
        bool worth = character!.CanTakeLoot(loot.gameObject, false)
            || (loot is WeaponLoot weapon && character.shooter != null && AutopilotArms.IsBetter(weapon, character.shooter, settings));
        if (!worth) return false;
        for (int i = 0; i < ignored.Count; i++)
            if (ignored[i].Loot.Is(loot)) return false;
        return true;
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    private static Vector3 Unit(Vector3 v)
    {
        float length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }
}
