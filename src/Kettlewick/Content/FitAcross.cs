using Kettlewick.Engine.UI;

namespace Kettlewick.Content;

/// <summary>
/// Shrinks a panel evenly, never past its own size, so that it fits across its parent with <see cref="gap"/>
/// units left at each side. Work is done only when the parent's width changes.
/// </summary>
public sealed class FitAcross : Behaviour
{
    public float gap;

    private float fittedTo = -1f;

    protected override void OnEnable() => Fit();

    protected override void Update() => Fit();

    private void Fit()
    {
        if (transform is not RectTransform panel || panel.parent is not RectTransform parent) return;
        float across = parent.rect.width;
        if (across == fittedTo || across <= 0f || panel.sizeDelta.X <= 0f) return;
        fittedTo = across;
        float scale = MathF.Min(1f, (across - 2f * gap) / panel.sizeDelta.X);
        panel.localScale = new Vector3(scale, scale, 1f);
    }
}
