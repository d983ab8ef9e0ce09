/*
 * Flies bare projectiles built by Shot through the match, and checks whom they hurt and when they
 * switch themselves off. Lifetime follows from range and speed, or falls back to two seconds when
 * the range is negative.
 */
namespace Kettlewick.Tests;

public class SimpleProjectileTests : MatchTest
{
    private Damage Shot(Vector3 at, Vector3 speed, float dist)
    {
        var go = new GameObject("Dart");
        // Stays inactive until all fields are set, so the Damage component wakes up with its speed
        // and range in place.
        go.SetActive(false);
        go.transform.position = at;
        go.AddComponent<Rigidbody>().isKinematic = true;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 0.1f;
        var damage = go.AddComponent<Damage>();
        damage.DamagePower = 25f;
        damage.speed = speed;
        damage.dist = dist;
        go.SetActive(true);
        return damage;
    }

    [Fact]
    public void A_dart_flies_its_range_hurts_the_first_living_target_and_passes_through_the_dead()
    {
        var dead = World.Spawn("Dead", new Vector3(30, 0, 20), bot: true);
        var alive = World.Spawn("Alive", new Vector3(30, 0, 25), bot: true);
        Settle();
        dead.health!.ApplyDamage(100000f, null);
        // Restores the tag and the collider so that the body still looks like a target; only its
        // being dead explains why the dart passes.
        dead.tag = "Player";
        dead.GetComponent<CapsuleCollider>()!.enabled = true;

        var dart = Shot(new Vector3(30, 1, 17), new Vector3(0, 0, 10), 30f);
        Frames(1);
        // A range of 30 at speed 10 gives 3 seconds, less the one frame already flown.
        Assert.Equal(3f - 0.02f, dart.lifeTime, 3);
        Frames(80);
        Assert.Equal(975f, alive.health!.CurrentHitPoint);
        Assert.False(dart.gameObject.activeSelf);
    }

    [Fact]
    public void A_dart_without_range_lives_its_default_two_seconds()
    {
        var dart = Shot(new Vector3(100, 1, 100), new Vector3(0, 0, 1), -1f);
        Frames(99);
        Assert.True(dart.gameObject.activeSelf);
        Frames(3);
        Assert.False(dart.gameObject.activeSelf);
    }
}
