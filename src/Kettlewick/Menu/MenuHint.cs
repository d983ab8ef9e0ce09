using Kettlewick.Engine.UI;
using Kettlewick.Menu.Chests;

namespace Kettlewick.Menu;

/// <summary>The menu's key hint; it mentions the chest only while one is there to open. On a portrait window,
/// too narrow for it beside the corner buttons, it rises <see cref="PortraitRise"/> units above them.</summary>
public class MenuHint : Behaviour
{
    public const string Keys = "Enter: fight   -   Esc: quit   -   F1: controls";
    public const string WithChest = "Click a chest to open it   -   " + Keys;
    public const float CheckSeconds = 0.25f;
    public const float PortraitRise = 50f;

    public Text? label;

    private float wait;
    private bool risen;

    protected override void Update()
    {
        Rise(Input.screenSize.Y > Input.screenSize.X);
        wait -= Time.unscaledDeltaTime;
        if (wait > 0f || label == null) return;
        wait = CheckSeconds;
        string text = RewardedChests.instance?.currentChest is { } chest && chest != null && chest.canOpen() ? WithChest : Keys;
        if (label.text != text) label.text = text;
    }

    private void Rise(bool portrait)
    {
        if (portrait == risen || label?.rectTransform is not { } rt) return;
        risen = portrait;
        rt.anchoredPosition += new Vector2(0f, portrait ? PortraitRise : -PortraitRise);
    }
}
