using Kettlewick.Core.Match;

namespace Kettlewick.Core.Damage;

/// <summary>What a dying combatant's health part leaves on the ground: the intact worn pieces, keeping their hit points, and the carried kits.</summary>
internal static class HealthDrops
{
    private const float LowestDrop = 0f;
    private const float HighestDrop = 2f;

    /// <summary>Nothing drops from a body below 0 or above 2.</summary>
    public static void Leave(Health health)
    {
        var transform = health.transform;
        Vector3 position = transform.position;
        if (position.Y < LowestDrop || position.Y > HighestDrop) return;
        var settings = GlobalVariables.GetSettings();
        if (settings == null) return;
        foreach (var piece in health.Armors)
        {
            if (piece.ArmorCurrentHP <= 0f || piece.ArmorIndex < 0 || piece.ArmorIndex >= settings.Armors.Count) continue;
            var drop = settings.Armors[piece.ArmorIndex].Drop;
            if (drop == null) continue;
            var copy = LootDrop.Around(drop, position, transform);
            copy.ArmorInitialHp = piece.ArmorCurrentHP;
        }
        foreach (var kit in health.MedKits)
        {
            var drop = settings.GetMedKit(kit.MedKitId)?.Drop;
            if (drop != null) LootDrop.Around(drop, position, transform);
        }
    }
}
