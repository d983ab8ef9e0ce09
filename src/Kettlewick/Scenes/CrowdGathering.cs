using Kettlewick.Core.Match;
using Kettlewick.Engine.Pathfinding;

namespace Kettlewick.Scenes;

/// <summary>
/// A measuring aid: on the first frame after the spawner's combatants have joined the registry (the scene is built
/// in steps), it gathers every other combatant in rows round the human player, inside the camera's view, so a frame
/// shows the whole crowd.
/// </summary>
public class CrowdGathering : Behaviour
{
    public const int Columns = 8;
    public const float Spacing = 2.8f;

    bool _done;

    protected override void Update()
    {
        if (_done || GlobalVariables.Instance is not { } registry || registry.currentPlayer is not { } human || registry.GetPlayers().Count < 2) return;
        _done = true;
        var centre = human.transform.position;
        int slot = 0;
        foreach (var player in registry.GetPlayers())
        {
            if (player == human) continue;
            int column = slot % Columns, row = slot / Columns;
            slot++;
            var at = centre + new Vector3((column - (Columns - 1) * 0.5f) * Spacing, 0f, (row - 1.5f) * Spacing + (row >= 2 ? Spacing : 0f));
            player.transform.position = Navigation.GetNearest(at);
        }
    }
}
