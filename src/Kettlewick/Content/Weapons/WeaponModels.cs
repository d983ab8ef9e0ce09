using Kettlewick.Content.Models;

namespace Kettlewick.Content.Weapons;

/// <summary>
/// In-hand weapon templates: a root named after the catalog weapon, its model as the first child and the
/// shot point (the muzzle) as the second. The mesh of each kind is made once and shared by every copy.
/// </summary>
public static class WeaponModels
{
    /// <summary>Weapons are drawn this much larger than life so that they read from the top-down camera.</summary>
    public const float Scale = 1.3f;

    static readonly Lazy<(Mesh mesh, Vector3 muzzle)>[] Made =
        Enum.GetValues<WeaponModelKind>().Select(kind => new Lazy<(Mesh, Vector3)>(() => Make(kind))).ToArray();
    static readonly Material Paint = new(Color.white, "Weapon");

    /// <summary>The catalog's weapon looks and the models drawn for them.</summary>
    public static readonly IReadOnlyDictionary<string, WeaponModelKind> Looks = new Dictionary<string, WeaponModelKind>
    {
        ["pistol"] = WeaponModelKind.Pistol,
        ["pistol_service"] = WeaponModelKind.ServicePistol,
        ["revolver"] = WeaponModelKind.Revolver,
        ["smg_uzi"] = WeaponModelKind.Uzi,
        ["smg_mp5"] = WeaponModelKind.Mp5,
        ["shotgun_pump"] = WeaponModelKind.PumpShotgun,
        ["shotgun_double"] = WeaponModelKind.DoubleBarrel,
        ["rifle_ak"] = WeaponModelKind.Ak,
        ["rifle_m4"] = WeaponModelKind.M4,
        ["rifle_hunting"] = WeaponModelKind.HuntingRifle,
        ["rifle_sniper"] = WeaponModelKind.Sniper,
        ["minigun"] = WeaponModelKind.Minigun,
        ["rocket_launcher"] = WeaponModelKind.RocketLauncher,
        ["fun_pusher"] = WeaponModelKind.Pusher,
        ["fun_shrinker"] = WeaponModelKind.Shrinker,
    };

    /// <summary>The model of a look; an unknown look is logged and drawn as the pistol.</summary>
    public static WeaponModelKind KindOf(string look)
    {
        if (Looks.TryGetValue(look, out var kind)) return kind;
        Debug.LogError($"No weapon model for the look '{look}'; drawing a pistol");
        return WeaponModelKind.Pistol;
    }

    /// <summary>
    /// Gives the model child of a weapon (its first child) the look's mesh and puts the weapon's shot point
    /// (its second child) at the model's muzzle. Held in a hand, it draws with the actors.
    /// </summary>
    public static void Dress(GameObject model, string look)
    {
        var (mesh, muzzle) = MeshOf(KindOf(look));
        model.AddComponent<MeshFilter>().sharedMesh = mesh;
        var renderer = model.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = Paint;
        renderer.drawLayer = DrawLayer.Actors;
        if (model.transform.parent is { childCount: > 1 } weapon) weapon.GetChild(1).localPosition = model.transform.localPosition + muzzle;
    }

    /// <summary>A template (outside every scene) of the weapon named <paramref name="name"/> in the given look.</summary>
    public static GameObject CreateTemplate(string name, string look)
    {
        var root = GameObject.CreateTemplate(name);
        var model = new GameObject("Model", root.transform);
        new GameObject("ShotPoint", root.transform);
        Dress(model, look);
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
