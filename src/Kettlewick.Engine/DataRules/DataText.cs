using System.Text;

namespace Kettlewick.Engine.DataRules;

/// <summary>How a message about a data file shows a value it found there.</summary>
public static class DataText
{
    public const int MaxShown = 80;

    /// <summary>At most <see cref="MaxShown"/> characters of <paramref name="value"/>, control characters escaped (\u000a).</summary>
    public static string Shown(string value)
    {
        var text = new StringBuilder();
        foreach (char c in value.Length > MaxShown ? value[..MaxShown] : value)
            if (char.IsControl(c)) text.Append("\\u").Append(((int)c).ToString("x4"));
            else text.Append(c);
        if (value.Length > MaxShown) text.Append('…');
        return text.ToString();
    }
}
