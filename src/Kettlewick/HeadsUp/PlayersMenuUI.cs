using Kettlewick.Core.Combatant;
using Kettlewick.Core.Match;
using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The list of the match's combatants, made before its first frame: one row per combatant (the human player's
/// row first in its own look) in columns of eleven rows, each a third of the list's width. While the list is
/// open it greys out the names of the dead every half second.
/// </summary>
public class PlayersMenuUI : Behaviour
{
    public const int Rows = 11;
    public const int Columns = 3;
    public const float RefreshSeconds = 0.5f;
    public static readonly Color DeadColor = new(0.55f, 0.57f, 0.62f, 0.55f);

    public GameObject? CurrentPlayerPrefab;
    public GameObject? OtherPlayerPrefab;

    private readonly List<(Player Who, Text Label, bool Dead)> rows = new();
    private float timeToUpdate;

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
            if (label != null)
            {
                label.text = players[i].gameObject.name;
                rows.Add((players[i], label, false));
            }
            row.transform.localPosition += RowOffset(i, size);
        }
        GreyOutDead();
    }

    protected override void Update()
    {
        if (HudTimer.Due(ref timeToUpdate, RefreshSeconds)) GreyOutDead();
    }

    private void GreyOutDead()
    {
        for (int i = 0; i < rows.Count; i++)
        {
            var (who, label, dead) = rows[i];
            if (dead || (who != null && who.Alive())) continue;
            label.color = DeadColor;
            rows[i] = rows[i] with { Dead = true };
        }
    }

    /// <summary>Where row <paramref name="index"/> goes from the template's place.</summary>
    public static Vector3 RowOffset(int index, Vector2 listSize) =>
        new(listSize.X / Columns * (0.5f + index / Rows), -(listSize.Y / Rows) * (0.5f + index % Rows), 0f);
}
