namespace Kettlewick;

/// <summary>Stands in for the bot brain on the bot template until the real one exists: it keeps the start delay and stays idle.</summary>
public class PlaceholderBrain : Behaviour, IBotBrain
{
    public float dellayStart { get; set; }

    public GameObject? shotTarget => null;

    public void OnPlayerDead(Player player)
    {
    }

    public void OnLootDestroy(GameObject loot)
    {
    }
}
