using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>A short notice over the match that goes away by itself after <see cref="Seconds"/>.</summary>
public class HudToast : Behaviour
{
    public const float Seconds = 1.2f;

    public Text? label;

    private float left;

    public void Show(string message)
    {
        if (label == null) return;
        label.text = message;
        left = Seconds;
        gameObject.SetActive(true);
    }

    protected override void Update()
    {
        left -= Time.unscaledDeltaTime;
        if (left <= 0f) gameObject.SetActive(false);
    }
}
