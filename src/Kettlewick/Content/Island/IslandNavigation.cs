using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Content.Island;

/// <summary>The walkability of an island: dry land at least the walk margin from the water, minus every obstacle.</summary>
public static class IslandNavigation
{
    public const float AgentRadius = 0.5f;

    /// <summary>The height of the walkable plane: on top of the streets, and above 0, where a dying character drops its loot.</summary>
    public const float GroundHeight = 0.04f;

    public static NavGridBuilder CreateBuilder(IslandMap map)
    {
        var builder = new NavGridBuilder(new Vector3(0f, GroundHeight, 0f), map.size, map.size, AgentRadius).SetGround(map.coast.IsWalkableGround);
        foreach (var o in map.obstacles)
        {
            if (o.isCircle) builder.AddCircle(o.center, o.radius);
            else builder.AddBox(o.center, o.size, o.yawDegrees);
        }
        return builder;
    }

    /// <summary>Bakes the island's grid and makes it the navigation of the active scene.</summary>
    public static NavGrid Bake(IslandMap map) => Navigation.BakeFromScene(CreateBuilder(map));
}
