namespace Kettlewick.Content.Effects;

/// <summary>
/// A floating damage number (the pop-up a hit makes): its first child's text, filled in by whoever shows it,
/// pops up, rises and fades out over <see cref="Lifetime"/> seconds. Pooled copies start over each time they are
/// switched on; the colour is taken from the text at the first frame after that, once the shower has set it.
/// </summary>
public sealed class DamageNumber : Behaviour
{
    public const float Lifetime = 0.9f;
    const float RiseSpeed = 1.8f, PopSize = 0.95f, RestSize = 0.62f, Height = 2.2f;

    TextMesh? text;
    float age;
    Color color;
    bool fresh;

    /// <summary>A pop-up template: the number's text as first child, anchored at its bottom, 2.2 units over the hit.</summary>
    public static GameObject CreateTemplate()
    {
        var root = GameObject.CreateTemplate("Damage Number");
        var label = new GameObject("Text", root.transform);
        label.transform.localPosition = new Vector3(0f, Height, 0f);
        var mesh = label.AddComponent<TextMesh>();
        mesh.anchor = TextAnchor.LowerCenter;
        mesh.characterSize = PopSize;
        root.AddComponent<DamageNumber>();
        return root;
    }

    protected override void Awake() => text = transform.childCount > 0 ? transform.GetChild(0).GetComponent<TextMesh>() : null;

    protected override void OnEnable()
    {
        age = 0f;
        fresh = true;
        if (text != null) text.transform.localPosition = new Vector3(0f, Height, 0f);
    }

    protected override void Update()
    {
        if (text == null) return;
        if (fresh)
        {
            color = text.color;
            fresh = false;
        }
        age += Time.deltaTime;
        float t = Mathf.Clamp01(age / Lifetime);
        text.transform.localPosition += new Vector3(0f, RiseSpeed * Time.deltaTime * (1f - t), 0f);
        text.characterSize = Mathf.Lerp(PopSize, RestSize, age / 0.15f);
        text.color = color.WithAlpha(Mathf.Clamp01((1f - t) * 2f));
    }
}
