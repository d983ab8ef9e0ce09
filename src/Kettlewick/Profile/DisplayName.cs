using System.Globalization;
using System.Text;

namespace Kettlewick.Profile;

/// <summary>
/// Makes any text safe to show as a player's name: control and formatting characters go (so nothing can
/// break a line or turn the text around), a broken surrogate becomes "?", runs of spaces close up, and
/// the result is cut to <see cref="MaxLength"/> letters without splitting one.
/// </summary>
public static class DisplayName
{
    public const int MaxLength = 20;

    public static string Clean(string? raw)
    {
        if (string.IsNullOrEmpty(raw)) return "";
        var clean = new StringBuilder(Math.Min(raw.Length, MaxLength * 2));
        int letters = 0;
        var walk = StringInfo.GetTextElementEnumerator(raw);
        while (walk.MoveNext() && letters < MaxLength)
        {
            string element = walk.GetTextElement();
            char first = element[0];
            if (char.IsWhiteSpace(first))
            {
                if (clean.Length == 0 || clean[^1] == ' ') continue;
                clean.Append(' ');
            }
            else if (char.IsSurrogate(first) && !(element.Length > 1 && char.IsSurrogatePair(first, element[1]))) clean.Append('?');
            else if (IsHidden(first)) continue;
            else clean.Append(element);
            letters++;
        }
        return clean.ToString().TrimEnd();
    }

    private static bool IsHidden(char c) =>
        char.IsControl(c) || CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.Format or UnicodeCategory.LineSeparator
            or UnicodeCategory.ParagraphSeparator or UnicodeCategory.PrivateUse;
}
