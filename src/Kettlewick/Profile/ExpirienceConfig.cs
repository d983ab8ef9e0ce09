namespace Kettlewick.Profile;

/// <summary>The experience table: level L covers the experience from cell L - 1 (0 for level 0) up to cell L.</summary>
public sealed class ExpirienceConfig
{
    public const int Cells = 101;
    private static readonly ExpirienceConfig Table = Create();

    public int[] expByLevel = new int[Cells];

    private ExpirienceConfig()
    {
    }

    /// <summary>The one table (it never changes, so one serves every engine).</summary>
    public static ExpirienceConfig Get() => Table;

    private static ExpirienceConfig Create()
    {
        var config = new ExpirienceConfig();
        config.Init();
        return config;
    }

    /// <summary>Cell i (0 to 99) is ((i + 2) / 101)^2 x 10000 rounded; the last cell stays 0.</summary>
    private void Init()
    {
        for (int i = 0; i < Cells - 1; i++)
        {
            double f = (i + 2) / 101.0;
            expByLevel[i] = (int)Math.Round(f * f * 10000.0, MidpointRounding.ToEven);
        }
    }

    public int GetExpByLevel(int level)
    {
        if (level < 0) return 0;
        return level < Cells ? expByLevel[level] : expByLevel[Cells - 1];
    }

    public int GetLevelByExp(int exp)
    {
        for (int i = 0; i < Cells; i++)
            if (exp < expByLevel[i]) return i;
        return Cells - 1;
    }

    /// <summary>The top level, whose upper threshold reads 0.</summary>
    public static bool IsTopLevel(int level) => level >= Cells - 1;
}
