using Kettlewick.Core.Control;

namespace Kettlewick.View;

/// <summary>
/// A house's roof: its trigger volume covers the house, and while the human player's character is inside, every
/// mesh renderer of the roof is switched off so the player sees in. Bots, zombies and triggers never hide it.
/// </summary>
public class RoofController : Behaviour
{
    public int numEntries;

    readonly List<MeshRenderer> renderers = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsHumanPlayer(other)) return;
        Hide();
        numEntries++;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsHumanPlayer(other)) return;
        numEntries--;
        if (numEntries <= 0) Show();
    }

    public void Hide() => SetShown(false);

    public void Show() => SetShown(true);

    static bool IsHumanPlayer(Collider other) =>
        !other.isTrigger && other.gameObject.CompareTag("Player") && other.gameObject.GetComponent<UserControl>() != null;

    void SetShown(bool shown)
    {
        gameObject.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers) renderer.enabled = shown;
        renderers.Clear();
    }
}
