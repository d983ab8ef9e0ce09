using System.Globalization;

namespace Kettlewick.Zones.SafeZone;

/// <summary>
/// The waiting time as whole minutes and two-digit seconds ("1:15", "0:05"). Asking for a time makes the texts
/// of every shorter one too (up to an hour), so a waiting phase that first shows its full time makes no more strings.
/// The texts are shared by every engine: the table only ever grows, under a lock.
/// </summary>
public static class ZoneTimeText
{
    private const int Kept = 3600;
    private static readonly Lock Gate = new();
    private static string[] made = [];

    public static string Format(float seconds)
    {
        if (seconds >= Kept) return Make((long)seconds);
        int whole = seconds > 0f ? (int)seconds : 0;
        var texts = Volatile.Read(ref made);
        if (whole >= texts.Length) texts = Grow(whole + 1);
        return texts[whole];
    }

    private static string[] Grow(int count)
    {
        lock (Gate)
        {
            var old = made;
            if (count <= old.Length) return old;
            var grown = new string[count];
            old.CopyTo(grown, 0);
            for (int i = old.Length; i < count; i++) grown[i] = Make(i);
            Volatile.Write(ref made, grown);
            return grown;
        }
    }

    private static string Make(long whole) => string.Create(CultureInfo.InvariantCulture, $"{whole / 60}:{whole % 60:00}");
}
