/*
 * Checks the visual effects by running them frame by frame and reading the scene objects they
 * leave behind. Each look is dressed onto a template and then instantiated, because the flash and
 * impact are tested as copies that start when they appear. Switching the same copy off and on
 * stands for reuse, so an effect must restart on activation and not just on creation. Unknown
 * looks must end in a logged error, and the damage number is followed through its whole life.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Content.Effects;

namespace Kettlewick.Tests.Content;

public class EffectLookTests : GameTest
{
    // The shot turns its flash by BulletPoint.rotation * (0, -0.942, 0, 1): the flame, drawn along +x, must then
    // point where the muzzle points.
    [Theory]
    [InlineData("flash_small")]
    [InlineData("flash_wide")]
    [InlineData("flash_rifle")]
    [InlineData("flash_blue")]
    [InlineData("flash_pink")]
    public void A_muzzle_flash_points_along_the_shot_and_flares_again_each_time_it_appears(string look)
    {
        var template = GameObject.CreateTemplate("Flash");
        EffectLooks.Dress(template, look);
        var muzzle = Rotation.Euler(0f, 37f, 0f);
        // The quaternion is not of unit length (about 1.37). As a rotation it is 2 * atan(-0.942),
        // about -86.6 degrees around Y, which carries +x to within 4 degrees of +z. The dot
        // product is then about 0.998, which is why the check below asks for 0.99 and not 1.
        var flash = Instantiate(template, Vector3.Zero, muzzle * new Quaternion(0f, -0.9424779f, 0f, 1f));
        var flame = flash.transform.Find("Flame")!;
        var box = flame.GetComponent<MeshFilter>()!.sharedMesh!.bounds;
        Assert.True(box.max.X > 0.4f && box.min.X > -0.15f, $"flame bounds {box.min} .. {box.max}");
        Assert.True(Vector3.Dot(flash.transform.TransformDirection(Vector3.UnitX), Vector3.Transform(Vector3.UnitZ, muzzle)) > 0.99f);

        Frames(2, 0.02f);
        float flared = flame.localScale.X;
        Frames(4, 0.02f);
        Assert.True(flame.localScale.X < flared * 0.5f, "the flame shrinks away");
        // Reactivation has to reset the flame's age. The size is read two frames after each
        // appearance, 0.04 s in, so the two readings can be compared directly.
        flash.SetActive(false);
        flash.SetActive(true);
        Frames(2, 0.02f);
        Assert.Equal(flared, flame.localScale.X, 3);
    }

    [Theory]
    [InlineData("spark")]
    [InlineData("spark_big")]
    [InlineData("puff_blue")]
    [InlineData("puff_pink")]
    public void An_impact_bursts_each_time_it_appears(string look)
    {
        var template = GameObject.CreateTemplate("Impact");
        EffectLooks.Dress(template, look);
        var impact = Instantiate(template);
        var particles = impact.GetComponent<ParticleSystem>()!;
        // No frame has run yet, so the burst must be emitted by the activation itself.
        Assert.True(particles.particleCount > 0);
        // 30 frames of 0.02 s give 0.6 s, by which time the last particle must have died.
        Frames(30, 0.02f);
        Assert.Equal(0, particles.particleCount);
        impact.SetActive(false);
        impact.SetActive(true);
        Assert.True(particles.particleCount > 0);
    }

    [Fact]
    public void Unknown_projectile_and_effect_looks_are_logged()
    {
        var shot = GameObject.CreateTemplate("Shot");
        ProjectileLooks.Dress(shot, "banana");
        EffectLooks.Dress(GameObject.CreateTemplate("Effect"), "confetti");
        // An unknown name still leaves the projectile with a "Look" child.
        Assert.NotNull(shot.transform.Find("Look"));
        Assert.True(Logged(LogLevel.Error, "No projectile look 'banana'"));
        Assert.True(Logged(LogLevel.Error, "No effect look 'confetti'"));
    }

    [Fact]
    public void A_damage_number_shows_the_colour_it_was_given_rises_and_fades_out()
    {
        var popup = Instantiate(DamageNumber.CreateTemplate());
        var text = popup.transform.GetChild(0).GetComponent<TextMesh>()!;
        text.text = "42";
        var yellow = new Color(1f, 0.9f, 0.3f);
        // The colour is set after instantiation, so the fade has to work from the text's current
        // colour.
        text.color = yellow;
        Frames(1, 0.02f);
        float start = text.transform.position.Y;
        Assert.Equal(1f, text.color.a, 2);
        // Alpha is sampled at about 0.52 s, partly faded, and again at about 1.02 s, fully gone.
        // Green must stay unchanged because the fade may touch alpha alone.
        Frames(25, 0.02f);
        Assert.True(text.transform.position.Y > start + 0.3f);
        Assert.InRange(text.color.a, 0.2f, 0.99f);
        Assert.Equal(yellow.g, text.color.g, 3);
        Frames(25, 0.02f);
        Assert.Equal(0f, text.color.a, 2);
    }
}
