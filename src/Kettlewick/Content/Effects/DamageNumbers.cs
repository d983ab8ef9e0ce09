namespace Kettlewick;

/// <summary>
/// Shows floating damage numbers over hits. The numbers live in a pool under one object of the active scene,
/// and their texts are made once per value, so steady fighting allocates nothing.
/// </summary>
public sealed class DamageNumbers : Behaviour
{
    public static readonly Color Hit = new(1f, 0.95f, 0.7f);
    public static readonly Color Armor = new(0.55f, 0.8f, 1f);
    public static readonly Color Heal = new(0.5f, 1f, 0.5f);
    public static readonly Color Strong = new(1f, 0.45f, 0.3f);

    const int CachedTexts = 2000;
    static readonly string?[] Texts = new string?[CachedTexts];

    [ThreadStatic] static DamageNumbers? current;

    readonly List<DamageNumber> pool = [];
    int shown;

    /// <summary>Floats <paramref name="amount"/> (rounded) up from just above <paramref name="position"/>.</summary>
    public static void Show(Vector3 position, float amount, Color color)
    {
        if (!current) current = FindObjectOfType<DamageNumbers>() ?? new GameObject("Damage Numbers").AddComponent<DamageNumbers>();
        current!.Spawn(position, amount, color);
    }

    public static string TextOf(float amount)
    {
        int value = Math.Max(0, (int)MathF.Round(amount));
        if (value >= CachedTexts) return value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        return Texts[value] ??= value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    void Spawn(Vector3 position, float amount, Color color)
    {
        var number = Take();
        // Numbers of quick hits side by side rather than on top of each other.
        float side = (shown++ % 3 - 1) * 0.35f;
        number.transform.position = position + new Vector3(side, 2.2f, 0f);
        number.gameObject.SetActive(true);
        number.Show(TextOf(amount), color);
    }

    DamageNumber Take()
    {
        foreach (var number in pool)
            if (!number.gameObject.activeSelf) return number;
        var go = new GameObject("Damage Number", transform);
        var text = go.AddComponent<TextMesh>();
        text.anchor = TextAnchor.LowerCenter;
        var made = go.AddComponent<DamageNumber>();
        made.text = text;
        pool.Add(made);
        return made;
    }
}
