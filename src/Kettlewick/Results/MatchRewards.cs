namespace Kettlewick.Results;

/// <summary>What a match result is worth: coins for the place and the kills, and the experience award.</summary>
public static class MatchRewards
{
    public const int Places = 50;

    /// <summary>Coins for the place: <paramref name="coinsPerRank"/> for each of the 50 places below the one reached.</summary>
    public static int PlaceCoins(int rank, int coinsPerRank) => Mul(coinsPerRank, Math.Max(0, Places - rank));

    public static int KillCoins(int kills, int coinsPerKill) => Mul(coinsPerKill, Math.Max(0, kills));

    /// <summary>20 for a win, 7 for rank 1 to 4, 4 for 5 to 29, 2 otherwise.</summary>
    public static int Experience(int rank) => rank switch
    {
        <= 0 => 20,
        <= 4 => 7,
        <= 29 => 4,
        _ => 2,
    };

    public static int Mul(int a, int b) => (int)Math.Clamp((long)a * b, 0, int.MaxValue);
}
