using Kettlewick.Loot;

namespace Kettlewick.Bots;

/// <summary>
/// The loot the perception volume holds. The physics world reports no contacts between two trigger volumes,
/// and a loot's pickup volume is one, so the volume's loot contacts are found by an overlap query of the
/// volume a few times a second, with the same rules: a loot enters once, in order of arrival, and leaves
/// when it is no longer inside.
/// </summary>
public partial class Bot
{
    public const float LootSenseInterval = 0.25f;
    private const int SenseCapacity = 256;

    private Collider[] sensed = [];
    private readonly List<LootObject> inside = new();
    private float lootSenseTimer;

    private void SenseLoot(float dt)
    {
        lootSenseTimer -= dt;
        if (lootSenseTimer >= 0f) return;
        lootSenseTimer = LootSenseInterval;
        if (perception == null || !perception.enabled || !perception.gameObject.activeInHierarchy) return;
        float radius = perception.radius * MathF.Abs(transform.localScale.X);
        var center = transform.position + perception.center;
        int n = Physics.OverlapSphereNonAlloc(center, radius, sensed, Physics.AllLayers, QueryTriggerInteraction.Collide);
        inside.Clear();
        for (int i = 0; i < n; i++)
        {
            var other = sensed[i];
            sensed[i] = null!;
            if (!other.isTrigger || !other.gameObject.CompareTag("Loot")) continue;
            var loot = other.GetComponent<LootObject>();
            if (loot == null) continue;
            inside.Add(loot);
            if (!loot.isTaken && !loots.Contains(loot)) loots.Add(loot);
        }
        for (int i = loots.Count - 1; i >= 0; i--)
            if (!inside.Contains(loots[i])) loots.RemoveAt(i);
    }
}
