using Kettlewick.Content;
using Kettlewick.Engine.Storage;
using Kettlewick.Engine.UI;

namespace Kettlewick.Profile;

/// <summary>A line that tells the player, while it is so, that progress is not saved (yet) and why; empty otherwise.</summary>
public sealed class SaveNotice : Behaviour
{
    public const float RefreshSeconds = 0.5f;
    public static readonly Color Warning = new(1f, 0.78f, 0.35f);

    public static readonly Vector2 Size = new(660f, 32f);
    static readonly Color Backing = new(0.16f, 0.08f, 0.05f, 0.88f);

    public Text? label;
    public Image? backing;
    private float untilRefresh;

    /// <summary>Makes the line (hidden while all is well) under <paramref name="parent"/>, centred on <paramref name="anchor"/> at <paramref name="position"/>.</summary>
    public static SaveNotice Create(Transform parent, Vector2 anchor, Vector2 position)
    {
        var backing = UiKit.Panel("Save Notice", parent, anchor, position, Size, Backing);
        backing.raycastTarget = false;
        backing.enabled = false;
        var label = UiKit.Label("Text", backing.transform, new Vector2(0.5f), Vector2.Zero, Size, "", 18);
        label.color = Warning;
        var notice = backing.gameObject.AddComponent<SaveNotice>();
        notice.label = label;
        notice.backing = backing;
        return notice;
    }

    protected override void Update()
    {
        untilRefresh -= Time.unscaledDeltaTime;
        if (untilRefresh > 0f || label == null) return;
        untilRefresh = RefreshSeconds;
        string text = PlayerPrefs.savingProblem ?? "";
        if (label.text == text) return;
        label.text = text;
        if (backing != null) backing.enabled = text.Length > 0;
    }
}
