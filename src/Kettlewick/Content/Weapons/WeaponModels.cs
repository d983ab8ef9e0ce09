namespace Kettlewick;

/// <summary>
/// In-hand weapon templates: a root named after the catalog weapon, its model as the first child and the
/// shot point (the muzzle) as the second. The mesh of each kind is made once and shared by every copy.
/// </summary>
public static class WeaponModels
{
    /// <summary>Weapons are drawn this much larger than life so that they read from the top-down camera.</summary>
    public const float Scale = 1.4f;

    static readonly Lazy<(Mesh mesh, Vector3 muzzle)>[] Made =
        Enum.GetValues<WeaponModelKind>().Select(kind => new Lazy<(Mesh, Vector3)>(() => Make(kind))).ToArray();
    static readonly Material Paint = new(Color.white, "Weapon");

    // Keywords looked for in a catalog name, first match wins; names without one fall back on the ammunition kind.
    static readonly (string word, WeaponModelKind kind)[] Keywords =
    [
        ("shrink", WeaponModelKind.ShrinkRay), ("duke", WeaponModelKind.ShrinkRay),
        ("push", WeaponModelKind.Blaster), ("blast", WeaponModelKind.Blaster), ("fun", WeaponModelKind.Blaster),
        ("sniper", WeaponModelKind.Sniper), ("awp", WeaponModelKind.Sniper),
        ("minigun", WeaponModelKind.Minigun), ("gatling", WeaponModelKind.Minigun),
        ("rocket", WeaponModelKind.RocketLauncher), ("rpg", WeaponModelKind.RocketLauncher), ("bazooka", WeaponModelKind.RocketLauncher),
        ("shotgun", WeaponModelKind.Shotgun), ("pump", WeaponModelKind.Shotgun),
        ("smg", WeaponModelKind.Smg), ("uzi", WeaponModelKind.Smg), ("mp5", WeaponModelKind.Smg),
        ("revolver", WeaponModelKind.Revolver), ("magnum", WeaponModelKind.Revolver),
        ("assault", WeaponModelKind.AssaultRifle), ("ak47", WeaponModelKind.AssaultRifle), ("ak-47", WeaponModelKind.AssaultRifle), ("m4", WeaponModelKind.AssaultRifle),
        ("rifle", WeaponModelKind.Rifle),
        ("pistol", WeaponModelKind.Pistol),
    ];

    /// <summary>The model for a catalog weapon: by a keyword of its name, else by its ammunition kind (0 pistol, 1 shotgun, 2 rifle).</summary>
    public static WeaponModelKind KindFor(string? weaponName, int bulletType)
    {
        foreach (var (word, kind) in Keywords)
            if (weaponName != null && weaponName.Contains(word, StringComparison.OrdinalIgnoreCase)) return kind;
        return bulletType switch
        {
            1 => WeaponModelKind.Shotgun,
            2 => WeaponModelKind.AssaultRifle,
            _ => WeaponModelKind.Pistol,
        };
    }

    /// <summary>A template (outside every scene) of the weapon named <paramref name="name"/>, drawn as <paramref name="kind"/>.</summary>
    public static GameObject CreateTemplate(string name, WeaponModelKind kind)
    {
        var (mesh, muzzle) = MeshOf(kind);
        var root = GameObject.CreateTemplate(name);
        var model = new GameObject("Model", root.transform);
        model.AddComponent<MeshFilter>().sharedMesh = mesh;
        model.AddComponent<MeshRenderer>().sharedMaterial = Paint;
        new GameObject("ShotPoint", root.transform).transform.localPosition = muzzle;
        return root;
    }

    /// <summary>The shared mesh of a kind and its muzzle, in the scaled space of the model.</summary>
    public static (Mesh mesh, Vector3 muzzle) MeshOf(WeaponModelKind kind) => Made[(int)kind].Value;

    static (Mesh, Vector3) Make(WeaponModelKind kind)
    {
        var sketch = new ModelSketch(Scale);
        var muzzle = WeaponDesigns.Draw(kind, sketch) * Scale;
        return (sketch.Build(kind.ToString()), muzzle);
    }
}
