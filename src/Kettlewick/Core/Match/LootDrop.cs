using Kettlewick.Loot;

namespace Kettlewick.Core.Match;

/// <summary>Loot a combatant leaves on the ground: a copy of the template from the pool, unturned, at a walkable point 1 to 5 units around it.</summary>
public static class LootDrop
{
    public const float Radius = 5f;

    public static T Around<T>(T template, Vector3 position, Transform? parent) where T : LootObject =>
        LootPool.Current.Take(template, GlobalVariables.GetRandomPos(position, Radius), Quaternion.Identity, parent);
}
