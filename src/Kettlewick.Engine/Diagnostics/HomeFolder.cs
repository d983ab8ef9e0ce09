namespace Kettlewick.Engine.Diagnostics;

/// <summary>Shows paths under the user's home folder as "~/...", so a log can be shared without the account name.</summary>
public static class HomeFolder
{
    /// <summary>The home folder ($HOME, else the system's idea of it); null when unknown.</summary>
    public static string? Current =>
        Environment.GetEnvironmentVariable("HOME") is { Length: > 0 } home ? home : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile) is { Length: > 0 } profile ? profile : null;

    /// <summary>
    /// <paramref name="text"/> with every path that starts at <paramref name="home"/> written from "~" (a path that
    /// only contains it further in stays); a root or unknown home changes nothing.
    /// </summary>
    public static string Abbreviate(string text, string? home)
    {
        home = home?.TrimEnd('/');
        if (string.IsNullOrEmpty(home) || !text.Contains(home + "/", StringComparison.Ordinal)) return text;
        var shown = new System.Text.StringBuilder(text.Length);
        int from = 0;
        for (int at = text.IndexOf(home + "/", StringComparison.Ordinal); at >= 0; at = text.IndexOf(home + "/", at + 1, StringComparison.Ordinal))
        {
            if (at > 0 && IsPathChar(text[at - 1])) continue;
            shown.Append(text, from, at - from).Append('~');
            from = at + home.Length;
        }
        return shown.Append(text, from, text.Length - from).ToString();
    }

    private static bool IsPathChar(char c) => char.IsLetterOrDigit(c) || c is '/' or '.' or '-' or '_' or '~';
}
