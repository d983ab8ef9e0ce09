/*
 * Checks a projectile's life from launch to end: how long it flies, whom it hits, and how the
 * shrinking and pushing kinds affect a target. Fire builds one by hand with a small trigger sphere
 * and the tests step frames of 0.02 s, so distances and times follow from the frame count.
 */
using Kettlewick.Core.Weapons;
using Kettlewick.Tests.Core.Helpers;

namespace Kettlewick.Tests.Core.Weapons;

public class ProjectileTests : MatchTest
{
    private ExplodingProjectile Fire(Vector3 at, Vector3 speed, float dist, int funId = 0, GameObject? sender = null)
    {
        var go = new GameObject("Shot");
        // The object stays inactive until its fields are filled, so that the projectile starts
        // with its speed and range already set.
        go.SetActive(false);
        go.transform.position = at;
        var body = go.AddComponent<Rigidbody>();
        body.isKinematic = true;
        body.useGravity = false;
        var sphere = go.AddComponent<SphereCollider>();
        sphere.isTrigger = true;
        sphere.radius = 0.15f;
        var p = go.AddComponent<ExplodingProjectile>();
        p.speed = speed;
        p.dist = dist;
        p.damage = 40f;
        p.funId = funId;
        // Keeps the object after the flight, so the tests can see that it was switched off.
        p.noDestroy = true;
        p.sender = sender;
        go.SetActive(true);
        return p;
    }

    /// <summary>
    /// A range of 20 at speed 10 lasts 2 s; at speed 2 it would last 10 s and is cut to 5. A range
    /// of -1 gives the 2 s that 20 would give.
    /// </summary>
    [Theory]
    [InlineData(20f, 10f, 2f)]
    [InlineData(20f, 2f, 5f)]
    [InlineData(-1f, 10f, 2f)]
    public void A_projectile_lives_its_range_over_its_speed_at_most_five_seconds(float dist, float speed, float expected)
    {
        var p = Fire(new Vector3(10, 1, 10), new Vector3(0, 0, speed), dist);
        Frames(1);
        Assert.Equal(expected - 0.02f, p.lifeTime, 3);
        // For 2 s this makes 98 frames, 99 with the first, which leaves one frame to live; three
        // more pass the end.
        Frames((int)MathF.Round(expected / 0.02f) - 2);
        Assert.True(p.gameObject.activeSelf);
        Frames(3);
        Assert.False(p.gameObject.activeSelf);
    }

    [Fact]
    public void A_hit_hurts_the_living_credits_the_sender_and_ends_the_flight_but_flies_through_corpses()
    {
        var shooter = World.Spawn("Shooter", new Vector3(100, 0, 40), bot: true);
        var target = World.Spawn("Target", new Vector3(100, 0, 50), bot: true);
        var corpse = World.Spawn("Corpse", new Vector3(100, 0, 46), bot: true);
        Settle();
        var corpseHealth = corpse.health!;
        corpseHealth.ApplyDamage(5000f, null);
        // Tag and collider are put back after the death, so the shot passes the corpse because it
        // is dead and not because it cannot be touched.
        corpse.tag = "Player";
        corpse.GetComponent<CapsuleCollider>()!.enabled = true;

        var p = Fire(new Vector3(100, 1, 43), new Vector3(0, 0, 20), 30f, sender: shooter.gameObject);
        // 25 frames carry the shot up to 10 units, from z 43 past the target at 50. Its range
        // would last 1.5 s, so being switched off by now means it hit.
        Frames(25);
        Assert.False(p.gameObject.activeSelf);
        Assert.Equal(960f, target.health!.CurrentHitPoint);
        Assert.Equal(0f, corpseHealth.CurrentHitPoint);
    }

    [Fact]
    public void A_shrinking_projectile_shrinks_its_target_for_thirty_seconds_and_a_pushing_one_pushes_it()
    {
        var shrunk = World.Spawn("Shrunk", new Vector3(60, 0, 50), bot: true);
        var pushed = World.Spawn("Pushed", new Vector3(80, 0, 50), bot: true);
        Settle();
        Fire(new Vector3(60, 1, 47), new Vector3(0, 0, 20), 30f, funId: ExplodingProjectile.FunShrink);
        Fire(new Vector3(80, 1, 47), new Vector3(0, 0, 20), 30f, funId: ExplodingProjectile.FunPush);
        Frames(10);

        Assert.Equal(0.26f, shrunk.transform.localScale.X, 4);
        Assert.InRange(shrunk.dukeTime, 29f, 30f);
        Assert.True(pushed.transform.position.Z > 50.5f);
        // 1500 frames are the full 30 s, after which size and timer are back to normal.
        Frames(1500);
        Assert.Equal(1f, shrunk.transform.localScale.X);
        Assert.Equal(0f, shrunk.dukeTime);
    }
}
