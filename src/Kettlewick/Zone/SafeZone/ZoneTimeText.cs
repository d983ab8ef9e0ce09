using System.Globalization;

namespace Kettlewick;

/// <summary>The waiting time as whole minutes and two-digit seconds ("1:15", "0:05"); each text is made once.</summary>
public static class ZoneTimeText
{
    private static readonly Dictionary<int, string> Made = new();

    public static string Format(float seconds)
    {
        int whole = seconds > 0f ? (int)seconds : 0;
        if (Made.TryGetValue(whole, out var text)) return text;
        text = string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
        Made.Add(whole, text);
        return text;
    }
}
