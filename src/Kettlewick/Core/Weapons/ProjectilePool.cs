using Kettlewick.Core.Combatant;

namespace Kettlewick.Core.Weapons;

/// <summary>
/// The projectiles of one engine, shared by every shooter: the first inactive copy of the effect set's projectile is
/// reused, otherwise a new copy joins the pool, with a small trigger sphere when the template has no collider. A copy
/// takes the shooter's size while it is shrunk and the template's otherwise.
/// </summary>
public sealed class ProjectilePool
{
    private const float DefaultColliderRadius = 0.15f;
    private readonly Dictionary<GameObject, List<ExplodingProjectile>> copies = new();

    public static ProjectilePool Current => EngineInstance.Current.GetOrAddSystem(static () => new ProjectilePool());

    /// <summary>Every copy made from <paramref name="template"/> so far, flying or not.</summary>
    public IReadOnlyList<ExplodingProjectile> CopiesOf(GameObject template) =>
        copies.TryGetValue(template, out var list) ? list : [];

    public ExplodingProjectile Take(Shooter shooter, Player character, GameObject template, Vector3 muzzle, out bool reused)
    {
        if (!copies.TryGetValue(template, out var list))
        {
            list = new List<ExplodingProjectile>();
            copies[template] = list;
        }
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
        var copy = EngineObject.Instantiate(template, muzzle, shooter.BulletPoint!.rotation);
        copy.transform.localScale = scale;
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
