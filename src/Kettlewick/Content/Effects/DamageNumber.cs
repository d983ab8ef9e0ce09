namespace Kettlewick;

/// <summary>
/// A floating damage number (the pop-up a hit makes): its first child's text, filled in by whoever shows it,
/// pops up, rises and fades out over <see cref="Lifetime"/> seconds.
/// </summary>
public sealed class DamageNumber : Behaviour
{
    public const float Lifetime = 0.9f;
    const float RiseSpeed = 1.8f, PopSize = 0.95f, RestSize = 0.62f, Height = 2.2f;

    TextMesh? text;
    float age;
    Color color;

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

    protected override void Start()
    {
        text = transform.childCount > 0 ? transform.GetChild(0).GetComponent<TextMesh>() : null;
        color = text?.color ?? Color.white;
    }

    protected override void Update()
    {
        if (text == null) return;
        age += Time.deltaTime;
        float t = Mathf.Clamp01(age / Lifetime);
        text.transform.localPosition += new Vector3(0f, RiseSpeed * Time.deltaTime * (1f - t), 0f);
        text.characterSize = Mathf.Lerp(PopSize, RestSize, age / 0.15f);
        text.color = color.WithAlpha(Mathf.Clamp01((1f - t) * 2f));
    }
}
