using Kettlewick.Engine.UI;
using Kettlewick.Menu.Chests;

namespace Kettlewick.Menu;

/// <summary>The menu's key hint; it mentions the chest only while one is there to open.</summary>
public class MenuHint : Behaviour
{
    public const string Keys = "Enter: fight   -   Esc: quit   -   F1: controls";
    public const string WithChest = "Click a chest to open it   -   " + Keys;
    public const float CheckSeconds = 0.25f;

    public Text? label;

    private float wait;

    protected override void Update()
    {
        wait -= Time.unscaledDeltaTime;
        if (wait > 0f || label == null) return;
        wait = CheckSeconds;
        string text = RewardedChests.instance?.currentChest is { } chest && chest != null && chest.canOpen() ? WithChest : Keys;
        if (label.text != text) label.text = text;
    }
}
