using Kettlewick.Core.Match;
using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The list of the match's combatants, made before its first frame: one row per combatant (the human player's
/// row first in its own look) in columns of eleven rows, each a third of the list's width.
/// </summary>
public class PlayersMenuUI : Behaviour
{
    public const int Rows = 11;
    public const int Columns = 3;

    public GameObject? CurrentPlayerPrefab;
    public GameObject? OtherPlayerPrefab;

    protected override void Start()
    {
        var players = GlobalVariables.Instance?.GetPlayers();
        if (players == null || transform is not RectTransform own) return;
        var size = own.rect.size;
        for (int i = 0; i < players.Count; i++)
        {
            var template = i == 0 ? CurrentPlayerPrefab : OtherPlayerPrefab;
            if (template == null || players[i] == null) continue;
            var row = Instantiate(template, transform);
            row.SetActive(true);
            var label = row.GetComponentInChildren<Text>(true);
            if (label != null) label.text = players[i].gameObject.name;
            row.transform.localPosition += RowOffset(i, size);
        }
    }

    /// <summary>Where row <paramref name="index"/> goes from the template's place.</summary>
    public static Vector3 RowOffset(int index, Vector2 listSize) =>
        new(listSize.X / Columns * (0.5f + index / Rows), -(listSize.Y / Rows) * (0.5f + index % Rows), 0f);
}
