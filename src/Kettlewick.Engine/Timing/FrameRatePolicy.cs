namespace Kettlewick.Engine.Timing;

/// <summary>
/// The frame rate a window runs at: the player's cap (the display's refresh with vertical sync by default, a
/// fixed rate, or none), never above what the game asks for (<see cref="Application.targetFrameRate"/>), which
/// tops the cap and never lifts it.
/// </summary>
public static class FrameRatePolicy
{
    /// <summary>The player's cap: the display's refresh, with vertical sync.</summary>
    public const int DisplayRefresh = -1;

    /// <summary>The player's cap: none (the game's own request still holds).</summary>
    public const int Uncapped = 0;

    /// <summary>The refresh assumed when the display does not tell its own.</summary>
    public const int FallbackRefresh = 60;

    /// <summary>The caps a player can choose, in the order a settings row offers them.</summary>
    public static readonly IReadOnlyList<int> Choices = [DisplayRefresh, 30, 60, 120, 144, Uncapped];

    /// <summary>Frames per second to wait for (0: no wait) and whether to wait for the display's vertical sync.</summary>
    public static (int fps, bool vsync) Resolve(int playerCap, int gameTarget, int refresh)
    {
        bool vsync = playerCap < 0;
        int cap = vsync ? (refresh > 0 ? refresh : FallbackRefresh) : playerCap;
        if (gameTarget > 0 && (cap == 0 || gameTarget < cap)) cap = gameTarget;
        return (cap, vsync);
    }

    /// <summary>The cap as a player reads it.</summary>
    public static string Describe(int playerCap) => playerCap switch
    {
        < 0 => "Display (vsync)",
        0 => "Uncapped",
        _ => playerCap.ToString(System.Globalization.CultureInfo.InvariantCulture) + " fps",
    };
}
