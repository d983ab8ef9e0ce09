namespace Kettlewick.Engine.Animation.Rig;

/// <summary>Segment lengths and joint offsets of a rig, derived from its style's clamped proportions.</summary>
internal readonly struct RigProportions
{
    public readonly float height;
    public readonly float head;
    public readonly float neck;
    public readonly float arm;
    public readonly float leg;
    public readonly float torsoWidth;
    public readonly float torsoDepth;
    public readonly float spine;
    public readonly float upperArm;
    public readonly float lowerArm;
    public readonly float hand;
    public readonly float upperLeg;
    public readonly float lowerLeg;
    public readonly float ankle;
    public readonly float foot;
    public readonly float hipHeight;
    public readonly float hipX;
    public readonly float shoulderX;
    public readonly float shoulderY;

    public RigProportions(RigStyle style)
    {
        height = Clamp(style.height, 1.8f, 0.3f, 5f);
        float h = height;
        head = Clamp(style.headSize, 0.24f, 0.08f * h, 0.3f * h);
        arm = Clamp(style.limbThickness, 0.1f, 0.025f * h, 0.12f * h);
        leg = arm * 1.25f;
        torsoWidth = Clamp(style.shoulderWidth, 0.44f, 0.12f * h, 0.45f * h);
        torsoDepth = MathF.Max(0.1f * h, torsoWidth * 0.45f);
        ankle = 0.045f * h;
        lowerLeg = 0.235f * h;
        upperLeg = 0.245f * h;
        hipHeight = ankle + lowerLeg + upperLeg;
        neck = 0.035f * h;
        spine = MathF.Max(0.18f * h, h - hipHeight - neck - head);
        upperArm = 0.18f * h;
        lowerArm = 0.15f * h;
        hand = 0.07f * h;
        foot = 0.15f * h;
        hipX = MathF.Max(leg * 0.6f, torsoWidth * 0.25f);
        shoulderX = (torsoWidth + arm) * 0.5f;
        shoulderY = spine - arm * 0.6f;
    }

    /// <summary>Height of the hip joint for a body lying on its back or front.</summary>
    public float LyingHeight => torsoDepth * 0.5f;

    /// <summary>Height of the hip joint for a body lying on its side, resting on the shoulder.</summary>
    public float SideLyingHeight => shoulderX + arm * 0.5f;

    private static float Clamp(float value, float fallback, float min, float max) =>
        float.IsFinite(value) ? Mathf.Clamp(value, min, max) : fallback;
}
