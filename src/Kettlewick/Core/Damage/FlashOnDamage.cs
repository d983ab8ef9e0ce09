namespace Kettlewick.Core.Damage;

/// <summary>
/// Makes a character's border renderers flash when it is hit: their own materials fade from the damage
/// colour to opaque black over <see cref="DamageFadeDuration"/>, then the shared material comes back.
/// </summary>
public class FlashOnDamage : Behaviour
{
    private const string OutlineWidth = "_OutlineWidth";

    public Color DamageColor = new(1f, 0f, 0f, 1f);
    public float DamageBorderPulseAmount = 4f;
    public float DamageFadeDuration = 0.15f;
    public Renderer[] BorderRenderers = [];

    private float _fadeTime;
    private Material? _borderBaseMaterial;

    protected override void Awake()
    {
        if (BorderRenderers.Length > 0 && BorderRenderers[0] != null) _borderBaseMaterial = BorderRenderers[0].sharedMaterial;
    }

    public void StartFlash() => _fadeTime = DamageFadeDuration;

    protected override void Update()
    {
        if (_fadeTime <= 0f) return;
        _fadeTime -= Time.deltaTime;
        if (_fadeTime <= 0f)
        {
            foreach (var r in BorderRenderers)
                if (r != null && _borderBaseMaterial is not null) r.sharedMaterial = _borderBaseMaterial;
            return;
        }
        float t = Math.Clamp(_fadeTime / DamageFadeDuration, 0f, 1f);
        var c = DamageColor;
        var faded = new Color(t * c.r, t * c.g, t * c.b, 1f + t * (c.a - 1f));
        foreach (var r in BorderRenderers)
        {
            if (r == null) continue;
            r.material.color = faded;
            r.material.SetFloat(OutlineWidth, t * DamageBorderPulseAmount);
        }
    }
}
