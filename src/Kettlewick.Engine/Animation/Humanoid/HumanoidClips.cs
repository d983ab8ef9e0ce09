namespace Kettlewick.Engine.Animation.Humanoid;

/// <summary>Lengths and rates of the humanoid's motions, in seconds and cycles per second.</summary>
internal static class HumanoidClips
{
    public const float FireLength = 0.15f;
    public const float ReloadLength = 1.2f;
    public const float HitLength = 0.35f;
    public const float AttackLength = 0.4f;
    public const float JumpLength = 0.6f;
    public const float DeathLength = 1.1f;
    public const float DeathBlendIn = 0.2f;
    public const float DeathBlendOut = 0.5f;
    public const float WaveLength = 1.6f;
    public const float ActionFade = 0.2f;

    /// <summary>Movement below this length counts as standing still.</summary>
    public const float MoveThreshold = 0.05f;

    /// <summary>Movement length at which the walk reaches full stride; running is full at 1.</summary>
    public const float WalkSpeed = 0.5f;

    public const float WalkCycleRate = 0.9f;
    public const float RunCycleRate = 1.45f;
    public const float ZombieCycleScale = 0.7f;

    /// <summary>How fast stance, zombie and stride blends follow their targets, per second.</summary>
    public const float StanceBlendRate = 4f;
    public const float StrideBlendRate = 4f;

    /// <summary>Envelope of a one-shot of <paramref name="length"/>: fades in and out over <paramref name="fade"/>.</summary>
    public static float Envelope(float time, float length, float fade) =>
        Mathf.Clamp01(MathF.Min(time, length - time) / fade);
}
