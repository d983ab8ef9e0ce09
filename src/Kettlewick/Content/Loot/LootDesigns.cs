/*
 * Turns a look such as ammo_rifle into simple solids added to the caller's sketch, and answers the
 * glow colour. Draw splits the look at its underscores and picks one drawing method by the first
 * part and the number of parts. LootLooks calls it once per look, builds the mesh from the sketch
 * and caches both; a null answer makes it log an error and leave the loot undressed.
 */
namespace Kettlewick;

/// <summary>The shapes of the loot models, centred on the pickup, with the colour that marks the loot's kind.</summary>
public static class LootDesigns
{
    static readonly Color Brass = Color.Hex(0xD9B44A), White = Color.Hex(0xF2F2EE), Red = Color.Hex(0xD8342C);
    static readonly Color Olive = Color.Hex(0x5B6B3A), Steel = Color.Hex(0x70757D), Dark = Color.Hex(0x2A2D33);

    /// <summary>The colour of an ammunition kind (and of everything tied to it): pistol yellow, shotgun red, rifle green.</summary>
    public static Color KindColor(string kind) => kind switch
    {
        "shotgun" => Color.Hex(0xE0552E),
        "rifle" => Color.Hex(0x62B03E),
        _ => Color.Hex(0xF2C230),
    };

    /// <summary>Draws the look into <paramref name="s"/>; answers the colour of its glow, or null for an unknown look.</summary>
    public static Color? Draw(string look, ModelSketch s)
    {
        var parts = look.Split('_');
        // Matching is by exact case, and a wrong number of parts falls through to null, so ammo
        // alone is unknown. The later parts are not checked: an unlisted kind or level gets its
        // method's default look. Only weapon accepts any number of parts.
        return parts[0] switch
        {
            "ammo" when parts.Length == 2 => Ammo(s, KindColor(parts[1])),
            "helmet" when parts.Length == 2 => Helmet(s, parts[1]),
            "shield" when parts.Length == 2 => Vest(s, parts[1]),
            "medkit" when parts.Length == 2 => MedKit(s, parts[1] == "big"),
            "upgrade" when parts.Length == 3 => Upgrade(s, parts[1], KindColor(parts[2])),
            "weapon" => WeaponCase(s),
            _ => null,
        };
    }

    static Color Ammo(ModelSketch s, Color kind)
    {
        // The darker band is 0.01 larger than the box in width and depth, so it stands out 0.005
        // on each side instead of sharing its faces.
        s.Box(kind, new(0f, 0.14f, 0f), new(0.46f, 0.28f, 0.32f))
         .Box(kind * 0.6f, new(0f, 0.14f, 0f), new(0.47f, 0.07f, 0.33f));
        // Three rounds side by side, starting at 0.28, which is the top of the box.
        for (int i = -1; i <= 1; i++)
            s.Tube(Brass, new(i * 0.12f, 0.28f, 0f), new(i * 0.12f, 0.36f, 0f), 0.07f)
             .Cone(Brass * 0.8f, new(i * 0.12f, 0.36f, 0f), new(i * 0.12f, 0.42f, 0f), 0.07f);
        return kind;
    }

    static Color Helmet(ModelSketch s, string level)
    {
        var shell = level switch { "1" => Color.Hex(0x4E6B8A), "2" => Olive, _ => Dark };
        s.Ball(shell, new(0f, 0.2f, 0f), new(0.5f, 0.42f, 0.56f))
         .Box(shell * 0.8f, new(0f, 0.05f, 0.05f), new(0.52f, 0.05f, 0.62f));
        // Tests for level 3 itself, so an unlisted level gets the same dark shell but no visor.
        if (level == "3") s.Box(Color.Hex(0x3FB6D8), new(0f, 0.16f, 0.26f), new(0.34f, 0.1f, 0.04f));
        // The same glow as the vest's at every level: it marks armour, and only the model shows
        // which piece and level.
        return Color.Hex(0x7FB0E8);
    }

    static Color Vest(ModelSketch s, string level)
    {
        var cloth = level switch { "1" => Color.Hex(0xB89A6A), "2" => Color.Hex(0x2E4A7A), _ => Dark };
        s.Box(cloth, new(0f, 0.3f, 0f), new(0.5f, 0.55f, 0.2f))
         .Box(cloth * 0.75f, new(0f, 0.58f, 0f), new(0.36f, 0.08f, 0.22f));
        // Every level but 1 gets the plate. It spans 0.09 to 0.13 in depth, so it is sunk slightly
        // into the cloth, whose front is at 0.1.
        if (level != "1") s.Box(Steel, new(0f, 0.32f, 0.11f), new(0.36f, 0.32f, 0.04f));
        return Color.Hex(0x7FB0E8);
    }

    static Color MedKit(ModelSketch s, bool big)
    {
        if (big)
        {
            // The two red bars cross on the lid. They are centred just above its top at 0.3, so
            // they are partly sunk and still show.
            s.Box(White, new(0f, 0.15f, 0f), new(0.5f, 0.3f, 0.36f))
             .Box(Red, new(0f, 0.305f, 0f), new(0.3f, 0.02f, 0.09f))
             .Box(Red, new(0f, 0.305f, 0f), new(0.09f, 0.02f, 0.3f))
             .Box(Dark, new(0f, 0.34f, 0f), new(0.2f, 0.05f, 0.04f));
        }
        else
        {
            s.Tube(White, new(-0.15f, 0.1f, 0f), new(0.15f, 0.1f, 0f), 0.2f)
             .Tube(Red, new(-0.02f, 0.1f, 0f), new(0.02f, 0.1f, 0f), 0.21f);
        }
        return Color.Hex(0x6FE07A);
    }

    static Color Upgrade(ModelSketch s, string kind, Color ammo)
    {
        // The base keeps the ammunition's colour while the glow follows the kind of upgrade, so
        // both can be read from one model.
        s.Box(ammo * 0.7f, new(0f, 0.1f, 0f), new(0.4f, 0.2f, 0.4f))
         .Box(ammo, new(0f, 0.205f, 0f), new(0.32f, 0.02f, 0.32f));
        switch (kind)
        {
            case "dmg":
                s.Cone(Red, new(0f, 0.22f, 0f), new(0f, 0.48f, 0f), 0.22f);
                return Red;
            case "firerate":
                s.Box(Brass, new(-0.06f, 0.32f, 0f), new(0.06f, 0.22f, 0.06f), roll: -20f)
                 .Box(Brass, new(0.06f, 0.32f, 0f), new(0.06f, 0.22f, 0.06f), roll: -20f);
                return Brass;
            // Any kind other than dmg and firerate ends up here, unlisted ones included, and gets
            // the blue block.
            default:
                s.Box(Color.Hex(0x3F7FE0), new(0f, 0.33f, 0f), new(0.14f, 0.24f, 0.08f));
                return Color.Hex(0x3F7FE0);
        }
    }

    /// <summary>
    /// Takes no part of the look, so all weapons share this one case and glow.
    /// </summary>
    static Color WeaponCase(ModelSketch s)
    {
        s.Box(Olive, new(0f, 0.12f, 0f), new(0.95f, 0.22f, 0.34f))
         .Box(Olive * 0.7f, new(0f, 0.12f, 0f), new(0.96f, 0.04f, 0.35f))
         .Box(Steel, new(-0.25f, 0.12f, 0.18f), new(0.07f, 0.08f, 0.02f))
         .Box(Steel, new(0.25f, 0.12f, 0.18f), new(0.07f, 0.08f, 0.02f))
         .Box(Dark, new(0f, 0.25f, 0f), new(0.2f, 0.04f, 0.05f));
        return Color.Hex(0xF0E060);
    }
}
