namespace Kettlewick.Profile;

/// <summary>What one way out of the result screen pays into the profile.</summary>
public readonly record struct MatchPayout(int coins, int chests, int experience, int kills, bool won);
