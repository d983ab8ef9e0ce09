using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tweening;

/// <summary>
/// Starts tweens from the current value to a target over <c>seconds</c>:
/// <c>transform.TweenLocalPosition(Vector3.Zero, 0.5f).SetEase(Ease.InSine)</c>,
/// <c>image.TweenAlpha(0.35f, 1.5f)</c>, <c>totalText.TweenNumber(5300, 0.5f).SetDelay(0.15f)</c>.
/// </summary>
public static class TweenExtensions
{
    public static Tween TweenPosition(this Transform t, Vector3 to, float seconds) =>
        Run(t, TweenProperty.Position, new Vector4(to, 0f), seconds);

    public static Tween TweenLocalPosition(this Transform t, Vector3 to, float seconds) =>
        Run(t, TweenProperty.LocalPosition, new Vector4(to, 0f), seconds);

    /// <summary>Tweens the local scale.</summary>
    public static Tween TweenScale(this Transform t, Vector3 to, float seconds) =>
        Run(t, TweenProperty.LocalScale, new Vector4(to, 0f), seconds);

    public static Tween TweenRotation(this Transform t, Quaternion to, float seconds) =>
        Run(t, TweenProperty.Rotation, new Vector4(to.X, to.Y, to.Z, to.W), seconds);

    public static Tween TweenLocalRotation(this Transform t, Quaternion to, float seconds) =>
        Run(t, TweenProperty.LocalRotation, new Vector4(to.X, to.Y, to.Z, to.W), seconds);

    /// <summary>Tweens the local rotation to Euler angles in degrees.</summary>
    public static Tween TweenLocalRotation(this Transform t, Vector3 eulerDegrees, float seconds) =>
        TweenLocalRotation(t, Rotation.Euler(eulerDegrees), seconds);

    public static Tween TweenAnchoredPosition(this RectTransform t, Vector2 to, float seconds) =>
        Run(t, TweenProperty.AnchoredPosition, new Vector4(to, 0f, 0f), seconds);

    /// <summary>Tweens <see cref="RectTransform.sizeDelta"/>.</summary>
    public static Tween TweenSize(this RectTransform t, Vector2 to, float seconds) =>
        Run(t, TweenProperty.SizeDelta, new Vector4(to, 0f, 0f), seconds);

    public static Tween TweenColor(this Graphic g, Color to, float seconds) => Run(g, TweenProperty.Color, to, seconds);

    /// <summary>Tweens the colour's alpha, keeping its other channels.</summary>
    public static Tween TweenAlpha(this Graphic g, float to, float seconds) =>
        Run(g, TweenProperty.Alpha, new Vector4(to, 0f, 0f, 0f), seconds);

    /// <summary>Counts the text from the number it shows (0 if none) to <paramref name="to"/>, written with a numeric <paramref name="format"/>.</summary>
    public static Tween TweenNumber(this Text text, float to, float seconds, string format = "0") =>
        NumberTween(text, null, to, seconds, format);

    /// <summary>Counts the text from <paramref name="from"/> to <paramref name="to"/>, written with a numeric <paramref name="format"/>.</summary>
    public static Tween TweenNumber(this Text text, float from, float to, float seconds, string format = "0") =>
        NumberTween(text, from, to, seconds, format);

    private static Tween NumberTween(Text text, float? from, float to, float seconds, string format)
    {
        if (!TweenValues.IsNumberFormat(format))
        {
            Debug.LogError($"TweenNumber on '{text.name}': '{format}' is not a numeric format; using \"0\"");
            format = "0";
        }
        Vector4? start = from is { } f ? new Vector4(f, 0f, 0f, 0f) : null;
        return Run(text, TweenProperty.Number, new Vector4(to, 0f, 0f, 0f), seconds, start, format);
    }

    private static Tween Run(Component target, TweenProperty property, Vector4 to, float seconds, Vector4? from = null, string? format = null)
    {
        if (target is null || target.isDestroyed) return default;
        var engine = target.gameObject.engine ?? EngineInstance.Current;
        return TweenSystem.Of(engine).Start(target, property, to, seconds, from, format);
    }
}
