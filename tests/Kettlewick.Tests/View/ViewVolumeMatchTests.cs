/*
 * Checks what the view volume around the user's character switches on and off for bots and
 * zombies. The constructor sets the screen size, spawns the human at the origin, aims a main
 * camera at it and adds the volume last. Each test then carries a character between Away, about
 * 170 units off, and a spot within 5 units of the human.
 */
using Kettlewick.Core.Seams;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Engine.Animation;
using Kettlewick.Scenes;

namespace Kettlewick.Tests.View;

public class ViewVolumeMatchTests : MatchTest
{
    /// <summary>
    /// Gives the zombie a logic component without any movement, so only the test changes its
    /// position.
    /// </summary>
    sealed class StillZombie : Behaviour, IZombieLogic
    {
        public void OnDead() { }
    }

    static readonly Vector3 Away = new(120f, 0f, 120f);

    public ViewVolumeMatchTests()
    {
        Engine.Input.screenSize = new Vector2(1280, 720);
        World.Spawn("Human", Vector3.Zero, user: true);
        var camera = new GameObject("Main Camera") { tag = Tags.MainCamera };
        camera.transform.position = MatchScene.CameraOffset;
        camera.transform.LookAt(Vector3.Zero);
        camera.AddComponent<Camera>().fieldOfView = MatchScene.CameraFieldOfView;
        MatchScene.AddViewVolume(Vector3.Zero);
    }

    [Fact]
    public void A_bot_with_50_seconds_of_start_delay_left_wakes_as_soon_as_the_volume_reaches_it()
    {
        var bot = World.Spawn("Bot", Away, bot: true);
        var brain = bot.GetComponent<FakeBrain>()!;
        brain.dellayStart = 50f;
        Settle();
        Assert.False(bot.isOnScreen);
        // The untouched 50 shows that the delay does not run down off screen, so the later 0 comes
        // from the volume's reach and not from elapsed time.
        Assert.Equal(50f, brain.dellayStart);

        bot.transform.position = new Vector3(4f, 0f, 3f);
        Frames(2);

        Assert.True(bot.isOnScreen);
        Assert.Equal(0f, brain.dellayStart);
    }

    [Fact]
    public void A_zombie_that_left_the_view_keeps_its_sphere_collider_and_animation_off_until_it_comes_back()
    {
        var zombie = World.Spawn("Zombie", new Vector3(3f, 0f, 2f));
        zombie.gameObject.AddComponent<StillZombie>();
        zombie.itZombie = true;
        Settle();
        zombie.MyOnBecameVisible();
        var sensing = zombie.GetComponent<SphereCollider>()!;
        var animator = zombie.GetComponentInChildren<Animator>()!;
        Assert.True(sensing.enabled && animator.enabled);

        zombie.transform.position = Away;
        Frames(2);
        Assert.False(zombie.isOnScreen);
        // isOnScreen drops within two frames, but the collider and animator get another 50 frames
        // to go off. Coming back allows no such delay: all three must be on after two frames.
        Frames(50);
        Assert.False(sensing.enabled || animator.enabled);

        zombie.transform.position = new Vector3(-3f, 0f, 1f);
        Frames(2);
        Assert.True(zombie.isOnScreen && sensing.enabled && animator.enabled);
    }
}
