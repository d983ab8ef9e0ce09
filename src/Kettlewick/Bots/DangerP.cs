using Kettlewick.Core.Combatant;

namespace Kettlewick.Bots;

/// <summary>A remembered threatening player and how strongly it is remembered as an attacker (seconds' worth of frame time).</summary>
public sealed class DangerP
{
    public Player player;
    public float attackTime;

    public DangerP(Player player, float attackTime)
    {
        this.player = player;
        this.attackTime = attackTime;
    }
}
