namespace Kettlewick;

/// <summary>A number that pops up over a hit, rises and fades, then goes back to its pool (switches itself off).</summary>
public sealed class DamageNumber : Behaviour
{
    public const float Lifetime = 0.9f;
    const float RiseSpeed = 1.8f, PopSize = 0.95f, RestSize = 0.62f;

    public TextMesh? text;
    float age;
    Color color;

    public void Show(string value, Color tint)
    {
        age = 0f;
        color = tint;
        if (text == null) return;
        text.text = value;
        text.color = tint;
        text.characterSize = PopSize;
    }

    protected override void Update()
    {
        age += Time.deltaTime;
        if (age >= Lifetime || text == null)
        {
            gameObject.SetActive(false);
            return;
        }
        transform.position += new Vector3(0f, RiseSpeed * Time.deltaTime * (1f - age / Lifetime), 0f);
        text.characterSize = Mathf.Lerp(PopSize, RestSize, age / 0.15f);
        text.color = color.WithAlpha(Mathf.Clamp01((Lifetime - age) / (Lifetime * 0.5f)));
    }
}
