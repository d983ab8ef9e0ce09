using Kettlewick.Core.Catalog;
using Kettlewick.Content.Island;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Damage;
using Kettlewick.Core.Weapons;

namespace Kettlewick.Content;

/// <summary>
/// Builds the combatant template every fighter is copied from: body capsule, sensing sphere (blind to the island's
/// obstacle and shore-wall layers), rigid body kept at ground height, health, weapon part, the combatant hub, a muzzle point and the catalog's first
/// character model.
/// </summary>
public static class CombatantFactory
{
    public const float BodyRadius = 0.4f;
    public const float BodyHeight = 1.8f;
    public const float SensingRadius = 10f;
    public const float BodyDrag = 5f;
    /// <summary>Walking speed of a combatant at full stick, in units per second.</summary>
    public const float WalkSpeed = 4.5f;
    public static readonly Vector3 MuzzlePoint = new(0f, 1.2f, 0.75f);

    public static GameObject CreateTemplate(Settings? settings)
    {
        var go = GameObject.CreateTemplate("Combatant");
        go.tag = "Player";
        var capsule = go.AddComponent<CapsuleCollider>();
        capsule.radius = BodyRadius;
        capsule.height = BodyHeight;
        capsule.center = new Vector3(0f, BodyHeight / 2f, 0f);
        var sensing = go.AddComponent<SphereCollider>();
        sensing.isTrigger = true;
        sensing.radius = SensingRadius;
        // It looks for characters only: pairing it with every wall and post in reach costs a full match most of its physics step.
        sensing.excludeLayers = (1 << IslandColliders.ObstacleLayer) | (1 << IslandShoreWall.Layer);
        var body = go.AddComponent<Rigidbody>();
        body.useGravity = false;
        // Combatants walk on the ground: a push off a round obstacle's curved top would otherwise lift them for good.
        body.constraints = RigidbodyConstraints.FreezePositionY;
        body.drag = BodyDrag;
        var player = go.AddComponent<Player>();
        player.bodyCollider = capsule;
        player.speed = WalkSpeed;
        var health = go.AddComponent<Health>();
        health.MaxHitPoint = health.CurrentHitPoint = CombatantTuning.Shipped.hitPoints;
        var shooter = go.AddComponent<Shooter>();
        var muzzle = new GameObject("BulletPoint", go.transform);
        muzzle.transform.localPosition = MuzzlePoint;
        shooter.BulletPoint = muzzle.transform;
        if (settings != null && settings.Characters.Count > 0 && settings.Characters[0] != null)
            EngineObject.Instantiate(settings.Characters[0].gameObject, go.transform);
        ContentLooks.Current?.DressCombatant(go, shooter);
        return go;
    }
}
