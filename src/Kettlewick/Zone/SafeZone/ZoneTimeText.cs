using System.Globalization;

namespace Kettlewick;

/// <summary>
/// The waiting time as whole minutes and two-digit seconds ("1:15", "0:05"). Asking for a time makes the texts
/// of every shorter one too (up to an hour), so a waiting phase that first shows its full time makes no more strings.
/// </summary>
public static class ZoneTimeText
{
    private const int Kept = 3600;
    private static string[] made = [];

    public static string Format(float seconds)
    {
        if (seconds >= Kept) return Make((long)seconds);
        int whole = seconds > 0f ? (int)seconds : 0;
        if (whole >= made.Length) Grow(whole + 1);
        return made[whole];
    }

    private static void Grow(int count)
    {
        var grown = new string[count];
        made.CopyTo(grown, 0);
        for (int i = made.Length; i < count; i++) grown[i] = Make(i);
        made = grown;
    }

    private static string Make(long whole) => string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
}
