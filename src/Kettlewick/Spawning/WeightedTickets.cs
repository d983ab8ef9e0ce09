namespace Kettlewick.Spawning;

/// <summary>The weighted draw of the spawn points: each template stands in the list as often as its weight, in list order.</summary>
public static class WeightedTickets
{
    public static List<GameObject> Build<T>(List<T> records, Func<T, GameObject?> template, Func<T, int> weight)
    {
        var tickets = new List<GameObject>();
        foreach (var record in records)
        {
            var prefab = template(record);
            if (prefab == null) continue;
            for (int i = weight(record); i > 0; i--) tickets.Add(prefab);
        }
        return tickets;
    }
}
