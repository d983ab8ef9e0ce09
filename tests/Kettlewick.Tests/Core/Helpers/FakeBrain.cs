/*
 * Keeps dead players and destroyed loot in the order they were reported, and does nothing else, so
 * bots stay passive. MatchWorld.Spawn adds it to combatants made with bot: true.
 */
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Seams;

namespace Kettlewick.Tests.Core.Helpers;

/// <summary>A bot brain that records what the match tells it.</summary>
public sealed class FakeBrain : Behaviour, IBotBrain
{
    public readonly List<Player> DeadSeen = new();
    public readonly List<GameObject> LootForgotten = new();

    public float dellayStart { get; set; } = 10f;

    public GameObject? shotTarget { get; set; }

    public void OnPlayerDead(Player player) => DeadSeen.Add(player);

    public void OnLootDestroy(GameObject loot) => LootForgotten.Add(loot);
}
