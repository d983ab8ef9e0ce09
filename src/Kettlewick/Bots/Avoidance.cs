namespace Kettlewick.Bots;

/// <summary>
/// One avoidance pass: pushes away from the elements within a radius of a reference point, each weighted by
/// closeness (linear or squared form); at most <see cref="MaxContributors"/> elements contribute.
/// </summary>
public struct Avoidance
{
    public const int MaxContributors = 4;

    public Vector3 sum;
    public int count;

    /// <summary>True once the pass has its contributors and visits no more elements.</summary>
    public readonly bool full => count >= MaxContributors;

    /// <summary>The mean push; valid when <see cref="count"/> is above 0.</summary>
    public readonly Vector3 average => sum / count;

    /// <summary>Adds the push of an element at <paramref name="e"/> seen from <paramref name="p"/>; false when its weight is 0.</summary>
    public bool Add(Vector3 p, Vector3 e, float radius, bool squared)
    {
        float distance = Vector3.Distance(p, e);
        float w = squared
            ? 1f - MathF.Min(distance * distance / (radius * radius), 1f)
            : 1f - MathF.Min(distance / radius, 1f);
        if (w <= 0f) return false;
        sum += w * BotVectors.Normalise(p - e);
        count++;
        return true;
    }

    /// <summary>d blended halfway with the mean push; d itself when nothing contributed.</summary>
    public readonly Vector3 HalfBlend(Vector3 d) => count > 0 ? BotVectors.Normalise((d + average) * 0.5f) : d;

    /// <summary>d blended with twice the mean push, over three; d itself when nothing contributed.</summary>
    public readonly Vector3 ThirdBlend(Vector3 d) => count > 0 ? BotVectors.Normalise((d + 2f * average) / 3f) : d;
}
