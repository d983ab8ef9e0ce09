namespace Kettlewick;

/// <summary>Debug keys that end a match at once: F9 wins it (every opponent falls), F10 loses it (the player falls).</summary>
public class MatchEndKeys : Behaviour
{
    protected override void Update()
    {
        var registry = GlobalVariables.Instance;
        if (registry == null || registry.GameOver) return;
        if (Input.GetKeyDown(KeyCode.F9)) registry.DebugKillAll();
        else if (Input.GetKeyDown(KeyCode.F10)) registry.currentPlayer?.health?.ApplyDamage(1e9f, null);
    }
}
