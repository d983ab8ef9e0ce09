/*
 * Moves tweened values between engine components and the Vector4 fields of a TweenState.
 * TweenSystem calls Read once as a tween begins, unless a start value was given, then Write with
 * the eased progress on each frame it runs. Both choose the member by property and cast the target
 * to match, so a property must be paired with the component type it belongs to. Single numbers
 * travel in X, and quaternions fill X to W.
 */
using System.Globalization;
using Kettlewick.Engine.UI;

namespace Kettlewick.Engine.Tweening;

/// <summary>Reads and writes the value a tween drives, packed in a Vector4.</summary>
internal static class TweenValues
{
    public static Vector4 Read(TweenState s) => s.property switch
    {
        TweenProperty.Position => new Vector4(((Transform)s.target!).position, 0f),
        TweenProperty.LocalPosition => new Vector4(((Transform)s.target!).localPosition, 0f),
        TweenProperty.AnchoredPosition => new Vector4(((RectTransform)s.target!).anchoredPosition, 0f, 0f),
        TweenProperty.SizeDelta => new Vector4(((RectTransform)s.target!).sizeDelta, 0f, 0f),
        TweenProperty.LocalScale => new Vector4(((Transform)s.target!).localScale, 0f),
        TweenProperty.Rotation => Pack(((Transform)s.target!).rotation),
        TweenProperty.LocalRotation => Pack(((Transform)s.target!).localRotation),
        TweenProperty.Color => ((Graphic)s.target!).color,
        TweenProperty.Alpha => new Vector4(((Graphic)s.target!).color.a, 0f, 0f, 0f),
        _ => new Vector4(ParseNumber(((Text)s.target!).text), 0f, 0f, 0f),
    };

    public static void Write(TweenState s, float eased)
    {
        // Lerp does not clamp, so OutBack can overshoot: halfway its eased value is about 1.088,
        // and a tween from 0 to 10 writes 10.88.
        var v = Vector4.Lerp(s.from, s.to, eased);
        switch (s.property)
        {
            case TweenProperty.Position: ((Transform)s.target!).position = Xyz(v); break;
            case TweenProperty.LocalPosition: ((Transform)s.target!).localPosition = Xyz(v); break;
            case TweenProperty.AnchoredPosition: ((RectTransform)s.target!).anchoredPosition = new Vector2(v.X, v.Y); break;
            case TweenProperty.SizeDelta: ((RectTransform)s.target!).sizeDelta = new Vector2(v.X, v.Y); break;
            case TweenProperty.LocalScale: ((Transform)s.target!).localScale = Xyz(v); break;
            case TweenProperty.Rotation: ((Transform)s.target!).rotation = Turn(s, eased); break;
            case TweenProperty.LocalRotation: ((Transform)s.target!).localRotation = Turn(s, eased); break;
            case TweenProperty.Color: ((Graphic)s.target!).color = v; break;
            case TweenProperty.Alpha:
                var g = (Graphic)s.target!;
                // Starts from the colour the graphic has now, so a change other code makes to red,
                // green or blue during the fade is kept.
                g.color = g.color.WithAlpha(v.X);
                break;
            default: WriteNumber((Text)s.target!, v.X, s.format!); break;
        }
    }

    /// <summary>True when <paramref name="format"/> is a numeric format the number tween can use.</summary>
    public static bool IsNumberFormat(string format)
    {
        try
        {
            Span<char> room = stackalloc char[64];
            // Only a FormatException rejects the format; the bool result, false when the text
            // outgrows the buffer, is ignored.
            _ = 1234.5f.TryFormat(room, out _, format, CultureInfo.InvariantCulture);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// Invariant culture reads "1,234" as 1234; null, empty or non-numeric text gives 0, where the
    /// count then starts.
    /// </summary>
    public static float ParseNumber(string text) =>
        float.TryParse(text, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var n) ? n : 0f;

    private static void WriteNumber(Text text, float value, string format)
    {
        Span<char> room = stackalloc char[64];
        if (value.TryFormat(room, out int written, format, CultureInfo.InvariantCulture)) text.SetCharacters(room[..written]);
    }

    /// <summary>
    /// Slerp turns along the arc between the two rotations, and Normalize keeps the result at unit
    /// length.
    /// </summary>
    private static Quaternion Turn(TweenState s, float eased) =>
        Quaternion.Normalize(Quaternion.Slerp(Unpack(s.from), Unpack(s.to), eased));

    private static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);

    private static Vector4 Pack(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    private static Quaternion Unpack(Vector4 v) => new(v.X, v.Y, v.Z, v.W);
}
