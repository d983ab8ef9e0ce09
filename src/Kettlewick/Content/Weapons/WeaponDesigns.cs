/*
 * Composes each weapon from simple solids added to the caller's sketch and returns the point just
 * ahead of its front end. Draw picks the method by kind; the methods share no state, and the
 * caller builds the mesh from the sketch afterwards. Boxes take a centre and full size, tubes and
 * cones two end points and a diameter. Muzzles are written by hand, so lengthening a barrel means
 * moving its muzzle too.
 */
using static Kettlewick.Content.Weapons.WeaponColors;
using Kettlewick.Content.Models;

namespace Kettlewick.Content.Weapons;

/// <summary>
/// The shapes of the in-hand weapons, in the weapon's space: the hand holds the origin, the barrel points
/// along +z, +y is up; lengths in world units before <see cref="WeaponModels.Scale"/>. Each answers its muzzle.
/// </summary>
public static class WeaponDesigns
{
    /// <summary>
    /// A kind with no arm of its own draws the plain pistol instead of throwing, so a new kind
    /// needs an arm here to get its shape. The sketch's scale multiplies the parts but not the
    /// returned point, so a caller using a scale has to apply it to the muzzle as well.
    /// </summary>
    public static Vector3 Draw(WeaponModelKind kind, ModelSketch s) => kind switch
    {
        WeaponModelKind.ServicePistol => ServicePistol(s),
        WeaponModelKind.Revolver => Revolver(s),
        WeaponModelKind.Uzi => Uzi(s),
        WeaponModelKind.Mp5 => Mp5(s),
        WeaponModelKind.PumpShotgun => PumpShotgun(s),
        WeaponModelKind.DoubleBarrel => DoubleBarrel(s),
        WeaponModelKind.Ak => Ak(s),
        WeaponModelKind.M4 => M4(s),
        WeaponModelKind.HuntingRifle => HuntingRifle(s),
        WeaponModelKind.Sniper => Sniper(s),
        WeaponModelKind.Minigun => Minigun(s),
        WeaponModelKind.RocketLauncher => RocketLauncher(s),
        WeaponModelKind.Pusher => Pusher(s),
        WeaponModelKind.Shrinker => Shrinker(s),
        _ => Pistol(s),
    };

    static Vector3 Pistol(ModelSketch s)
    {
        s.Box(Metal, new(0f, 0.06f, 0.07f), new(0.05f, 0.06f, 0.24f))
         .Box(Dark, new(0f, 0.02f, 0.06f), new(0.045f, 0.03f, 0.2f))
         .Box(Grip, new(0f, -0.05f, -0.02f), new(0.045f, 0.12f, 0.06f), pitch: 12f);
        // The top box reaches z = 0.07 + 0.24 / 2 = 0.19, so the muzzle lies 0.01 ahead of it at
        // the same height.
        return new(0f, 0.06f, 0.2f);
    }

    static Vector3 ServicePistol(ModelSketch s)
    {
        // This box ends at z 0.215 and the dark one below it at 0.18, so the white part overhangs
        // and sets the muzzle.
        s.Box(White, new(0f, 0.065f, 0.08f), new(0.055f, 0.065f, 0.27f))
         .Box(Dark, new(0f, 0.02f, 0.07f), new(0.05f, 0.035f, 0.22f))
         .Box(Dark, new(0f, 0.0f, 0.14f), new(0.03f, 0.02f, 0.06f))
         .Box(Dark, new(0f, -0.055f, -0.02f), new(0.05f, 0.13f, 0.065f), pitch: 12f);
        return new(0f, 0.065f, 0.22f);
    }

    static Vector3 Revolver(ModelSketch s)
    {
        // The drum below is 0.075 across and the frame box 0.04 wide, so the drum bulges 0.0175 on
        // each side.
        s.Tube(Metal, new(0f, 0.065f, 0.04f), new(0f, 0.065f, 0.27f), 0.035f)
         .Tube(Dark, new(0f, 0.05f, -0.01f), new(0f, 0.05f, 0.06f), 0.075f)
         .Box(Metal, new(0f, 0.03f, 0.0f), new(0.04f, 0.05f, 0.1f))
         .Box(Wood, new(0f, -0.05f, -0.04f), new(0.045f, 0.12f, 0.06f), pitch: 18f);
        return new(0f, 0.065f, 0.28f);
    }

    static Vector3 Uzi(ModelSketch s)
    {
        // The body ends at z 0.185 and the barrel starts at 0.18; the small overlap leaves no gap
        // between them.
        s.Box(Dark, new(0f, 0.06f, 0.06f), new(0.06f, 0.09f, 0.25f))
         .Tube(Metal, new(0f, 0.065f, 0.18f), new(0f, 0.065f, 0.24f), 0.028f)
         .Box(Metal, new(0f, -0.06f, 0.0f), new(0.04f, 0.2f, 0.05f), pitch: 6f)
         .Box(Metal, new(0f, 0.115f, -0.02f), new(0.025f, 0.02f, 0.16f));
        return new(0f, 0.065f, 0.25f);
    }

    static Vector3 Mp5(ModelSketch s)
    {
        // Body, fore-end and barrel overlap in a chain along z: the body ends at 0.23, the
        // fore-end spans 0.21 to 0.31 and the barrel starts at 0.3.
        s.Box(Dark, new(0f, 0.05f, 0.08f), new(0.06f, 0.08f, 0.3f))
         .Box(Metal, new(0f, 0.05f, 0.26f), new(0.058f, 0.06f, 0.1f))
         .Tube(Metal, new(0f, 0.06f, 0.3f), new(0f, 0.06f, 0.36f), 0.03f)
         .Box(Metal, new(0f, -0.07f, 0.13f), new(0.035f, 0.15f, 0.05f), pitch: -12f)
         .Box(Grip, new(0f, -0.04f, -0.03f), new(0.04f, 0.1f, 0.05f), pitch: 12f)
         .Box(Dark, new(0f, 0.04f, -0.16f), new(0.04f, 0.07f, 0.16f));
        return new(0f, 0.06f, 0.37f);
    }

    static Vector3 PumpShotgun(ModelSketch s)
    {
        // The wooden pump wraps the lower tube: it is 0.065 by 0.055 in section against a diameter
        // of 0.04, so the tube shows only in front of and behind it.
        s.Tube(Metal, new(0f, 0.075f, 0.0f), new(0f, 0.075f, 0.64f), 0.045f)
         .Tube(Dark, new(0f, 0.035f, 0.05f), new(0f, 0.035f, 0.52f), 0.04f)
         .Box(Wood, new(0f, 0.035f, 0.32f), new(0.065f, 0.055f, 0.17f))
         .Box(Dark, new(0f, 0.05f, 0.0f), new(0.06f, 0.085f, 0.18f))
         .Box(Wood, new(0f, 0.015f, -0.26f), new(0.05f, 0.1f, 0.36f), pitch: -6f);
        return new(0f, 0.075f, 0.65f);
    }

    static Vector3 DoubleBarrel(ModelSketch s)
    {
        // Centres 0.046 apart and a diameter of 0.042 leave a 0.004 slit between the barrels. The
        // muzzle sits at x 0, midway, so one point serves both.
        foreach (float x in (ReadOnlySpan<float>)[-0.023f, 0.023f])
            s.Tube(Metal, new(x, 0.07f, 0.02f), new(x, 0.07f, 0.6f), 0.042f);
        s.Box(Wood, new(0f, 0.04f, 0.22f), new(0.07f, 0.045f, 0.2f))
         .Box(Dark, new(0f, 0.055f, 0.0f), new(0.07f, 0.07f, 0.1f))
         .Box(Wood, new(0f, 0.01f, -0.24f), new(0.055f, 0.1f, 0.36f), pitch: -8f);
        return new(0f, 0.07f, 0.61f);
    }

    static Vector3 Ak(ModelSketch s)
    {
        // Magazine and stock have a negative pitch and the grip a positive one, so they lean
        // opposite ways; flipping a sign tips the part over.
        s.Box(Metal, new(0f, 0.05f, 0.1f), new(0.06f, 0.085f, 0.34f))
         .Tube(Metal, new(0f, 0.065f, 0.3f), new(0f, 0.065f, 0.64f), 0.028f)
         .Box(Wood, new(0f, 0.05f, 0.36f), new(0.066f, 0.065f, 0.17f))
         .Box(Dark, new(0f, -0.09f, 0.17f), new(0.035f, 0.17f, 0.06f), pitch: -22f)
         .Box(Wood, new(0f, -0.04f, 0.0f), new(0.04f, 0.1f, 0.05f), pitch: 14f)
         .Box(Wood, new(0f, 0.01f, -0.21f), new(0.045f, 0.1f, 0.28f), pitch: -5f);
        return new(0f, 0.065f, 0.65f);
    }

    static Vector3 M4(ModelSketch s)
    {
        // The barrel starts at z 0.42, inside the fore-end that reaches 0.44, so its rear end
        // stays hidden.
        s.Box(Dark, new(0f, 0.05f, 0.1f), new(0.06f, 0.09f, 0.34f))
         .Tube(Metal, new(0f, 0.06f, 0.42f), new(0f, 0.06f, 0.62f), 0.028f)
         .Box(Dark, new(0f, 0.055f, 0.34f), new(0.068f, 0.072f, 0.2f))
         .Box(Metal, new(0f, -0.08f, 0.14f), new(0.035f, 0.15f, 0.06f), pitch: -6f)
         .Box(Grip, new(0f, -0.04f, 0.0f), new(0.04f, 0.1f, 0.05f), pitch: 12f)
         .Box(Dark, new(0f, 0.03f, -0.19f), new(0.05f, 0.08f, 0.22f))
         .Box(Metal, new(0f, 0.12f, 0.1f), new(0.025f, 0.04f, 0.14f));
        return new(0f, 0.06f, 0.63f);
    }

    static Vector3 HuntingRifle(ModelSketch s)
    {
        // One long wooden box serves as stock and fore-end, from z -0.36 to 0.36. The last small
        // box is the one part off the centre plane, standing out on the +x side.
        s.Box(Wood, new(0f, 0.03f, 0.0f), new(0.05f, 0.07f, 0.72f))
         .Tube(Metal, new(0f, 0.075f, 0.2f), new(0f, 0.075f, 0.78f), 0.028f)
         .Tube(Dark, new(0f, 0.125f, -0.03f), new(0f, 0.125f, 0.21f), 0.042f)
         .Box(Metal, new(0.04f, 0.075f, -0.05f), new(0.045f, 0.016f, 0.016f));
        return new(0f, 0.075f, 0.79f);
    }

    static Vector3 Sniper(ModelSketch s)
    {
        // The block at the barrel's tip reaches z 1.055, so the muzzle must clear that and not the
        // barrel's end at 1.0. The two slanted legs are mirror images in x; change them together.
        s.Box(Dark, new(0f, 0.05f, 0.05f), new(0.06f, 0.08f, 0.5f))
         .Tube(Metal, new(0f, 0.06f, 0.3f), new(0f, 0.06f, 1.0f), 0.035f)
         .Box(Dark, new(0f, 0.06f, 1.02f), new(0.055f, 0.045f, 0.07f))
         .Tube(Dark, new(0f, 0.135f, -0.06f), new(0f, 0.135f, 0.26f), 0.06f)
         .Tube(Cyan, new(0f, 0.135f, 0.26f), new(0f, 0.135f, 0.27f), 0.05f)
         .Tube(Metal, new(0.03f, 0.03f, 0.6f), new(0.09f, -0.13f, 0.64f), 0.015f)
         .Tube(Metal, new(-0.03f, 0.03f, 0.6f), new(-0.09f, -0.13f, 0.64f), 0.015f)
         .Box(Olive, new(0f, 0.03f, -0.27f), new(0.05f, 0.11f, 0.3f))
         .Box(Metal, new(0f, -0.03f, 0.12f), new(0.035f, 0.08f, 0.07f));
        return new(0f, 0.06f, 1.06f);
    }

    static Vector3 Minigun(ModelSketch s)
    {
        for (int i = 0; i < 6; i++)
        {
            // Steps of 60 degrees: i = 0 gives the offset (0.04, 0), i = 1 about (0.02, 0.035).
            // Neighbours are 0.04 apart and 0.025 thick, so they do not touch.
            float a = i * MathF.Tau / 6f;
            var offset = new Vector3(MathF.Cos(a) * 0.04f, MathF.Sin(a) * 0.04f, 0f);
            s.Tube(Metal, offset + new Vector3(0f, 0f, 0.1f), offset + new Vector3(0f, 0f, 0.72f), 0.025f);
        }
        s.Tube(Dark, new(0f, 0f, 0.24f), new(0f, 0f, 0.28f), 0.14f)
         .Tube(Dark, new(0f, 0f, 0.6f), new(0f, 0f, 0.64f), 0.14f)
         .Box(Dark, new(0f, 0f, 0.0f), new(0.15f, 0.15f, 0.24f))
         .Box(Olive, new(0.12f, -0.02f, -0.02f), new(0.1f, 0.12f, 0.16f))
         .Tube(Grip, new(-0.06f, 0.1f, -0.04f), new(0.06f, 0.1f, -0.04f), 0.03f);
        // On the axis of the ring, not at one of the barrels, which end at z 0.72.
        return new(0f, 0f, 0.74f);
    }

    static Vector3 RocketLauncher(ModelSketch s)
    {
        // The cone's base sits on the tube's front at z 0.5 and its tip reaches 0.7, so the muzzle
        // lies beyond the tip.
        s.Tube(Olive, new(0f, 0.09f, -0.42f), new(0f, 0.09f, 0.5f), 0.12f)
         .Tube(Dark, new(0f, 0.09f, -0.46f), new(0f, 0.09f, -0.4f), 0.14f)
         .Cone(Red, new(0f, 0.09f, 0.5f), new(0f, 0.09f, 0.7f), 0.1f)
         .Box(Grip, new(0f, -0.02f, 0.0f), new(0.04f, 0.11f, 0.05f), pitch: 10f)
         .Box(Dark, new(-0.07f, 0.13f, 0.12f), new(0.03f, 0.05f, 0.08f));
        return new(0f, 0.09f, 0.72f);
    }

    static Vector3 Pusher(ModelSketch s)
    {
        // The ball's size is its diameter, so its front is at 0.28 + 0.065 = 0.345, just short of
        // the muzzle; its back sinks into the white collar.
        s.Box(Orange, new(0f, 0.06f, 0.08f), new(0.09f, 0.1f, 0.26f))
         .Tube(White, new(0f, 0.07f, 0.2f), new(0f, 0.07f, 0.24f), 0.13f)
         .Ball(Cyan, new(0f, 0.07f, 0.28f), new(0.13f, 0.13f, 0.13f))
         .Box(White, new(0f, 0.13f, 0.04f), new(0.04f, 0.04f, 0.14f))
         .Box(White, new(0f, -0.04f, -0.01f), new(0.05f, 0.11f, 0.06f), pitch: 12f);
        return new(0f, 0.07f, 0.35f);
    }

    static Vector3 Shrinker(ModelSketch s)
    {
        s.Tube(Metal, new(0f, 0.06f, -0.04f), new(0f, 0.06f, 0.22f), 0.06f);
        // Three rings, each 0.025 long with 0.035 between them; the last ends at 0.215, just
        // before the tube does at 0.22.
        foreach (float z in (ReadOnlySpan<float>)[0.07f, 0.13f, 0.19f])
            s.Tube(Pink, new(0f, 0.06f, z), new(0f, 0.06f, z + 0.025f), 0.11f);
        s.Cone(Pink, new(0f, 0.06f, 0.22f), new(0f, 0.06f, 0.35f), 0.07f)
         .Box(Purple, new(0f, -0.03f, -0.01f), new(0.045f, 0.11f, 0.055f), pitch: 14f);
        // Measured from the cone's tip at z 0.35, not from the tube.
        return new(0f, 0.06f, 0.36f);
    }
}
