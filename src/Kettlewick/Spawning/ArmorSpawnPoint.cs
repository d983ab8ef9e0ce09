using Kettlewick.Core.Match;
using Kettlewick.Loot;

namespace Kettlewick.Spawning;

/// <summary>
/// A placed point that, before its first frame, makes with <see cref="ChanceSpawn"/> in 100 one template
/// drawn by weight from <see cref="items"/>, and then removes itself at once.
/// </summary>
public class ArmorSpawnPoint : Behaviour
{
    public float RandomRadius;
    public int ChanceSpawn = 20;
    public List<BaseSpawnItem> items = new();

    protected override void Start()
    {
        if (Random.Range(0, 100) < ChanceSpawn)
        {
            var tickets = WeightedTickets.Build(items, static i => i.Prefab, static i => i.RandomWeight);
            if (tickets.Count > 0) Spawn(tickets[Random.Range(0, tickets.Count)]);
        }
        items.Clear();
        DestroyImmediate(gameObject);
    }

    private void Spawn(GameObject template)
    {
        var p = transform.position + RandomOffset.Flat(RandomRadius);
        var weapon = template.GetComponent<WeaponLoot>();
        var catalog = GlobalVariables.GetSettings();
        if (weapon != null && catalog is { Weapons.Count: > 0 })
            weapon.WeaponName = catalog.Weapons[Random.Range(0, catalog.Weapons.Count)].gameObject.name;
        Instantiate(template, p, Quaternion.Identity);
    }
}
