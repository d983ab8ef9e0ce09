namespace Kettlewick.Engine.Storage;

/// <summary>Moves a damaged SQLite file, with its journal files, aside under a free name.</summary>
internal static class DamagedFile
{
    private static readonly string[] Companions = ["-wal", "-shm", "-journal"];

    /// <summary>Renames <paramref name="path"/> to <c>path.damaged-N</c> and returns that name.</summary>
    public static string MoveAside(string path)
    {
        var aside = FreeName(path);
        File.Move(path, aside);
        // A journal left next to a fresh file would be replayed into it, so it goes along.
        foreach (var suffix in Companions)
        {
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        }
        return aside;
    }

    private static string FreeName(string path)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{path}.damaged-{n}";
            if (!File.Exists(aside) && !File.Exists(aside + "-wal")) return aside;
        }
    }
}
