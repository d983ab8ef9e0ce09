using Kettlewick.Core.Match;

namespace Kettlewick.Results;

/// <summary>Debug keys that end a match at once: F9 wins it (every opponent falls), F10 loses it (the player falls).</summary>
public class MatchEndKeys : Behaviour
{
    /// <summary>Armour takes a share of each debug blow, so F9 deals blows until only the player stands (at most this many).</summary>
    public const int MaxBlows = 50;

    protected override void Update()
    {
        var registry = GlobalVariables.Instance;
        if (registry == null || registry.GameOver) return;
        if (Input.GetKeyDown(KeyCode.F9))
            for (int blow = 0; blow < MaxBlows && !registry.GameOver && registry.GetAlivePlayersNum() > 1; blow++) registry.DebugKillAll();
        else if (Input.GetKeyDown(KeyCode.F10)) registry.currentPlayer?.health?.ApplyDamage(1e9f, null);
    }
}
