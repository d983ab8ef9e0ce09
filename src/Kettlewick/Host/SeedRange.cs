using System.Globalization;

namespace Kettlewick.Host;

/// <summary>The seeds from <see cref="First"/> to <see cref="Last"/>, both included.</summary>
public readonly record struct SeedRange(int First, int Last)
{
    public int Count => (int)((long)Last - First + 1);

    public IEnumerable<int> Seeds()
    {
        for (long s = First; s <= Last; s++) yield return (int)s;
    }

    /// <summary>"A..B" with A at most B; null for anything else.</summary>
    public static SeedRange? Parse(string text)
    {
        int dots = text.IndexOf("..", StringComparison.Ordinal);
        if (dots <= 0) return null;
        if (!int.TryParse(text.AsSpan(0, dots), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int first)
            || !int.TryParse(text.AsSpan(dots + 2), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int last)
            || last < first)
            return null;
        return new SeedRange(first, last);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{First}..{Last}");
}
