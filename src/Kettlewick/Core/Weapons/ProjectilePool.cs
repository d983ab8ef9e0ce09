using Kettlewick.Core.Catalog;
using Kettlewick.Core.Combatant;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// The projectiles of one engine, shared by every shooter: the first inactive copy of the effect set's projectile is
/// reused, otherwise a new copy joins the pool, with a small trigger sphere when the template has no collider. A copy
/// takes the shooter's size while it is shrunk and the template's otherwise. The match stocks the pool as it is
/// built, so shots in play rarely make a copy.
/// </summary>
public sealed class ProjectilePool
{
    private const float DefaultColliderRadius = 0.15f;
    private readonly Dictionary<GameObject, List<ExplodingProjectile>> copies = new();

    public static ProjectilePool Current => EngineInstance.Current.GetOrAddSystem(static () => new ProjectilePool());

    /// <summary>
    /// Forgets the copies a scene change destroyed (and templates gone with them), then makes switched-off copies
    /// until each set's projectile has <paramref name="copiesEach"/>.
    /// </summary>
    public void Stock(IEnumerable<WeaponFx> sets, int copiesEach)
    {
        foreach (var template in copies.Keys.ToList())
            if (!template) copies.Remove(template);
        foreach (var list in copies.Values) list.RemoveAll(static c => !c);
        foreach (var fx in sets)
        {
            if (fx.bombPrefab == null) continue;
            var template = fx.bombPrefab.gameObject;
            var list = ListOf(template);
            while (list.Count < copiesEach)
            {
                var copy = Make(template, Vector3.Zero, Quaternion.Identity, list);
                copy.gameObject.SetActive(false);
            }
        }
    }

    /// <summary>Every copy made from <paramref name="template"/> so far, flying or not.</summary>
    public IReadOnlyList<ExplodingProjectile> CopiesOf(GameObject template) =>
        copies.TryGetValue(template, out var list) ? list : [];

    public ExplodingProjectile Take(Shooter shooter, Player character, GameObject template, Vector3 muzzle, out bool reused)
    {
        var list = ListOf(template);
        var scale = character.dukeTime > 0f ? shooter.transform.localScale : template.transform.localScale;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            var pooled = list[i];
            if (pooled == null)
            {
                list.RemoveAt(i);
                continue;
            }
            if (pooled.gameObject.activeSelf) continue;
            pooled.transform.localScale = scale;
            reused = true;
            return pooled;
        }
        reused = false;
        var made = Make(template, muzzle, shooter.BulletPoint!.rotation, list);
        made.transform.localScale = scale;
        return made;
    }

    private List<ExplodingProjectile> ListOf(GameObject template) => copies.GetOrNew(template);

    private static ExplodingProjectile Make(GameObject template, Vector3 position, Quaternion rotation, List<ExplodingProjectile> list)
    {
        var copy = EngineObject.Instantiate(template, position, rotation);
        if (copy.GetComponent<Collider>() == null)
        {
            var sphere = copy.AddComponent<SphereCollider>();
            sphere.radius = DefaultColliderRadius;
            sphere.isTrigger = true;
        }
        var projectile = copy.GetComponent<ExplodingProjectile>() ?? copy.AddComponent<ExplodingProjectile>();
        list.Add(projectile);
        return projectile;
    }
}
