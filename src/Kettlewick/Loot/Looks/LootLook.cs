namespace Kettlewick.Loot.Looks;

/// <summary>
/// Builds the visible parts of a loot template: as first child the icon holder (a billboard sprite, or for
/// a weapon the <see cref="WeaponLoot.WeaponIcon"/> holder that gets the model), a flat ring on the ground
/// in the kind's colour, and for ammunition and weapons a round-count label. Icon and ring lie in the ground
/// layer, so a character standing over the loot is drawn over them.
/// </summary>
public static class LootLook
{
    public const string IconName = "Icon";
    public const string WeaponIconName = "WeaponIcon";
    public const float IconSize = 1.3f;
    public const float IconHeight = 0.35f;
    public const float WeaponSize = 1.4f;
    public const float WeaponHeight = 0.35f;
    /// <summary>The label sits behind the icon, so that the top-down camera shows it above the icon.</summary>
    public static readonly Vector3 LabelPosition = new(0f, 0.3f, 0.95f);
    public const float LabelSize = 0.6f;
    public const float RingHeight = 0.04f;

    private static readonly Mesh RingMesh = MeshFactory.Ring(0.62f, 0.78f, 32);

    /// <summary>The weapon lies on its side with the barrel across the screen.</summary>
    public static readonly Quaternion WeaponPose =
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f);

    private static readonly Lock Gate = new();
    private static readonly Dictionary<LootKind, Material> RingMaterials = new();

    /// <summary>
    /// Dresses <paramref name="loot"/> once; a template whose first child is already an icon holder is left
    /// alone. The holder must be the first child, so this runs before anything else adds children.
    /// </summary>
    public static void Dress(GameObject loot)
    {
        var kind = KindOf(loot);
        if (kind is not { } k) return;
        if (loot.transform.childCount > 0)
        {
            if (IsHolder(loot.transform.GetChild(0).gameObject)) return;
            Debug.LogWarning($"Loot '{loot.name}' already has children; its icon holder will not be the first child");
        }
        if (k == LootKind.Weapon) WeaponHolder(loot);
        else IconHolder(loot);
        Ring(loot, k);
        if (k is LootKind.Weapon or LootKind.Ammo) Label(loot);
    }

    public static LootKind? KindOf(GameObject loot)
    {
        if (loot.GetComponent<WeaponLoot>() != null) return LootKind.Weapon;
        if (loot.GetComponent<AmmoLoot>() != null) return LootKind.Ammo;
        if (loot.GetComponent<ArmorLoot>() != null) return LootKind.Armor;
        if (loot.GetComponent<MedKitLoot>() != null) return LootKind.MedKit;
        if (loot.GetComponent<UpgradeLoot>() != null) return LootKind.Upgrade;
        return null;
    }

    private static bool IsHolder(GameObject child) => child.name is IconName or WeaponIconName;

    private static void IconHolder(GameObject loot)
    {
        var holder = new GameObject(IconName, loot.transform);
        var sprite = new GameObject("Sprite", holder.transform);
        sprite.transform.localPosition = new Vector3(0f, IconHeight, 0f);
        var renderer = sprite.AddComponent<SpriteRenderer>();
        renderer.size = new Vector2(IconSize);
        renderer.drawLayer = DrawLayer.Ground;
    }

    private static void WeaponHolder(GameObject loot)
    {
        var holder = new GameObject(WeaponIconName, loot.transform);
        holder.transform.localPosition = new Vector3(0f, WeaponHeight, 0f);
        holder.transform.localRotation = WeaponPose;
        holder.transform.localScale = new Vector3(WeaponSize);
        loot.GetComponent<WeaponLoot>()!.WeaponIcon = holder;
    }

    private static void Ring(GameObject loot, LootKind kind)
    {
        var ring = new GameObject("Ring", loot.transform);
        ring.transform.localPosition = new Vector3(0f, RingHeight, 0f);
        ring.AddComponent<MeshFilter>().sharedMesh = RingMesh;
        var renderer = ring.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = RingMaterial(kind);
        renderer.drawLayer = DrawLayer.Ground;
    }

    private static Material RingMaterial(LootKind kind)
    {
        lock (Gate)
        {
            if (!RingMaterials.TryGetValue(kind, out var material))
            {
                material = new Material(LootPalette.Of(kind), kind + " Ring") { unlit = true };
                RingMaterials[kind] = material;
            }
            return material;
        }
    }

    private static void Label(GameObject loot)
    {
        var label = new GameObject("Amount", loot.transform);
        label.transform.localPosition = LabelPosition;
        var text = label.AddComponent<TextMesh>();
        text.characterSize = LabelSize;
        text.color = LootPalette.White;
        text.hiddenBehindScenery = true;
    }
}
