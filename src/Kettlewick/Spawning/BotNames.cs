namespace Kettlewick.Spawning;

/// <summary>
/// Names the bots of a match: about half read "Player " and four digits, the others carry a nickname drawn
/// without replacement while unused ones remain (then the list starts over). A numbered name already given,
/// the human player's included, is drawn again, a few times at most.
/// </summary>
public sealed class BotNames
{
    public const int NumberedShare = 51;
    private const int NumberTries = 8;

    private readonly List<string> nicknames;
    private readonly List<string> unused;
    private readonly HashSet<string> given = new(StringComparer.Ordinal);

    public BotNames(IEnumerable<string> nicknames, string userName)
    {
        this.nicknames = nicknames.Select(n => n.Trim()).Where(n => n.Length > 0).Distinct(StringComparer.Ordinal).ToList();
        unused = new List<string>(this.nicknames);
        given.Add(userName);
    }

    public string Next()
    {
        string name = nicknames.Count == 0 || Random.Range(0, 100) < NumberedShare ? Numbered() : Nickname();
        given.Add(name);
        return name;
    }

    private string Nickname()
    {
        if (unused.Count == 0) unused.AddRange(nicknames);
        int i = Random.Range(0, unused.Count);
        string name = unused[i];
        unused[i] = unused[^1];
        unused.RemoveAt(unused.Count - 1);
        return name;
    }

    private string Numbered()
    {
        string name = "";
        for (int tries = 0; tries < NumberTries; tries++)
        {
            name = "Player " + Random.Range(1000, 9999);
            if (!given.Contains(name)) break;
        }
        return name;
    }
}
