/*
 * Supplies the looks that the shared match templates of BenchMatch are built with. Characters get
 * a rig in the default style and weapons a plain box, while projectiles, effects, loot and
 * combatants are left as they come, so they add no drawing parts of their own here.
 */
using Kettlewick.Engine;
using Kettlewick.Content;
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Weapons;
using Kettlewick.Engine.Rendering;
using Kettlewick.Engine.SceneGraph;
using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Bench;

/// <summary>Stand-in looks of about the real weight: a humanoid rig per character, a box per weapon model.</summary>
public sealed class BenchLooks : IContentLooks
{
    /// <summary>
    /// One mesh shared by all weapon models; changing it at run time would change every one of
    /// them.
    /// </summary>
    private static readonly Mesh Gun = MeshFactory.Box(new System.Numerics.Vector3(0.08f, 0.18f, 0.6f));

    public void DressCharacter(GameObject model, CharacterData data) => model.AddComponent<HumanoidRig>().Build(RigStyle.Default);

    public void DressWeapon(GameObject model, WeaponData data)
    {
        model.AddComponent<MeshFilter>().sharedMesh = Gun;
        model.AddComponent<MeshRenderer>();
    }

    public void DressProjectile(GameObject projectile, WeaponFxData data)
    {
    }

    public void DressEffect(GameObject effect, string look)
    {
    }

    public void DressLoot(GameObject loot, string look)
    {
    }

    public void DressCombatant(GameObject combatant, Shooter shooter)
    {
    }
}
