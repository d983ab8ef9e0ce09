using System.Globalization;

namespace Kettlewick.HeadsUp;

/// <summary>The "magazine/spare" count, made into a new string only when one of the numbers changes.</summary>
public sealed class AmmoText
{
    private int magazine = int.MinValue;
    private int spare = int.MinValue;
    private string text = "";

    public string Format(int inMagazine, int inPocket)
    {
        if (inMagazine == magazine && inPocket == spare) return text;
        magazine = inMagazine;
        spare = inPocket;
        text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", inMagazine, inPocket);
        return text;
    }
}
