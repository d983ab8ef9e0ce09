using Kettlewick.Core.Combatant;

namespace Kettlewick.Core.Seams;

/// <summary>What the match core asks of a bot's brain behaviour on the same scene object.</summary>
public interface IBotBrain
{
    bool enabled { get; set; }

    /// <summary>Seconds the bot still waits before it starts acting; cleared when it comes on screen.</summary>
    float dellayStart { get; set; }

    /// <summary>The scene object the bot is shooting at, or null.</summary>
    GameObject? shotTarget { get; }

    void OnPlayerDead(Player player);

    void OnLootDestroy(GameObject loot);
}
