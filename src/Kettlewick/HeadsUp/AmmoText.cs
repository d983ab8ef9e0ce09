using System.Globalization;
using Kettlewick.Engine.UI;

namespace Kettlewick.HeadsUp;

/// <summary>The "magazine/spare" count, written into a text's characters without making a string.</summary>
public sealed class AmmoText
{
    private readonly char[] buffer = new char[24];

    public void WriteTo(Text target, int inMagazine, int inPocket)
    {
        var span = buffer.AsSpan();
        inMagazine.TryFormat(span, out int at, default, CultureInfo.InvariantCulture);
        span[at++] = '/';
        inPocket.TryFormat(span[at..], out int n, default, CultureInfo.InvariantCulture);
        target.SetText(span[..(at + n)]);
    }
}
