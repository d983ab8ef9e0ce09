using Kettlewick.Core.Catalog;
using Kettlewick.Loot;

namespace Kettlewick.HeadsUp;

/// <summary>
/// Shows a catalog weapon's model in a HUD holder: the holder's children are removed, a copy of the first child
/// of the weapon's item model is scaled so that its largest side is <c>size</c> and centred on the holder, then
/// turned by <c>rotation</c> about that centre.
/// </summary>
public readonly record struct WeaponModelFit(float size, Vector3 holderPosition, Quaternion rotation)
{
    /// <summary>The weapon panel's fit. Every drawn weapon has its muzzle along +z and +y up, so all of them, the pistol too, keep their own turn.</summary>
    public static readonly WeaponModelFit Panel = new(0.3f, Vector3.Zero, Quaternion.Identity);

    /// <summary>The take button's preview: a quarter turn about the vertical axis.</summary>
    public static readonly WeaponModelFit Take = new(0.4f, new Vector3(0f, 0f, 1f), Quaternion.Normalize(new Quaternion(0f, 1f, 0f, 1f)));

    /// <summary>Fits the named weapon; false (and an empty holder) when the catalog has no model for it.</summary>
    public bool Place(Transform holder, Settings? catalog, string weaponName)
    {
        for (int i = holder.childCount - 1; i >= 0; i--)
        {
            var child = holder.GetChild(i).gameObject;
            child.transform.SetParent(null);
            EngineObject.Destroy(child);
        }
        var weapon = catalog != null ? catalog.GetWeaponByName(weaponName) : null;
        var item = weapon != null ? weapon.weaponPrefab : null;
        if (item == null || item.transform.childCount == 0) return false;

        var copy = EngineObject.Instantiate(item.transform.GetChild(0).gameObject, holder).transform;
        copy.localRotation = Quaternion.Identity;
        copy.localScale = Vector3.One;
        var box = WeaponIconFit.MeshBox(copy.gameObject);
        float largest = MathF.Max(box.size.X, MathF.Max(box.size.Y, box.size.Z));
        float scale = largest > 1e-6f ? size / largest : 1f;
        copy.localScale = new Vector3(scale);
        copy.localPosition = -Vector3.Transform(box.center * scale, rotation);
        holder.localPosition = holderPosition;
        copy.localRotation = rotation;
        foreach (var renderer in copy.GetComponentsInChildren<MeshRenderer>(true)) renderer.drawLayer = DrawLayer.Hud;
        return true;
    }
}
