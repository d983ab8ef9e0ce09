namespace Kettlewick;

/// <summary>Makes a character's border renderers flash when it is hit, fading back over <see cref="DamageFadeDuration"/>.</summary>
public class FlashOnDamage : Behaviour
{
    public float DamageBorderPulseAmount = 4f;
    public float DamageFadeDuration = 0.15f;

    private float _fadeTime;

    public bool isFlashing => _fadeTime > 0f;

    public void StartFlash() => _fadeTime = DamageFadeDuration;

    protected override void Update()
    {
        if (_fadeTime <= 0f) return;
        _fadeTime -= Time.deltaTime;
    }
}
