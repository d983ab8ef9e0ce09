using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Spawning;

/// <summary>
/// A placed point that, when created, makes with <see cref="SelfInitRandom"/> in 100 (only for 1 to 99) one
/// template drawn by weight from <see cref="items"/>, snapped to the walkable surface, and then removes itself.
/// </summary>
public class SpawnPoint : Behaviour
{
    public int SelfInitRandom = 100;
    public float RandomRadius;
    public List<SpawnPointItem> items = new();

    protected override void Awake()
    {
        if (SelfInitRandom is >= 1 and <= 99 && Random.Range(0, 100) < SelfInitRandom)
        {
            var tickets = WeightedTickets.Build(items, static i => i.prefab, static i => i.RandWeight);
            if (tickets.Count > 0) Spawn(tickets[Random.Range(0, tickets.Count)]);
        }
        Destroy(gameObject);
    }

    private void Spawn(GameObject template)
    {
        var p = transform.position;
        if (RandomRadius > 0f)
        {
            p += RandomOffset.Flat(RandomRadius);
            if (Navigation.SampleWithin(p, RandomRadius, out var hit)) p = hit;
        }
        Instantiate(template, p, Quaternion.Identity);
    }
}
