/*
 * Checks where the bot difficulty comes from: Stored reads the saved preference, and Current
 * follows it until a level is assigned. Assigning Current leaves the preference alone.
 */
using Kettlewick.Bots;
using Kettlewick.Engine.Storage;
using Kettlewick.Tests.Core;

namespace Kettlewick.Tests.Opponents;

public class BotDifficultyTests : GameTest
{
    [Theory]
    [InlineData(null, "normal", false)]
    [InlineData("hard", "hard", false)]
    [InlineData("easy", "easy", false)]
    [InlineData("Hard", "normal", true)]
    [InlineData("brutal", "normal", true)]
    public void The_stored_choice_reads_as_normal_when_missing_or_unknown_and_an_unknown_one_is_logged(string? stored, string level, bool logged)
    {
        // Null leaves the key unset, which gives normal without a warning. Names are compared
        // case-sensitively, so "Hard" counts as unknown.
        if (stored is not null) PlayerPrefs.SetString(BotDifficulty.PrefKey, stored);

        Assert.Equal(level, BotDifficulty.Stored);
        Assert.Equal(level, BotDifficulty.Current);
        Assert.Equal(logged, Logged(LogLevel.Warning, $"unknown level '{stored}'"));
    }

    [Fact]
    public void The_host_sets_the_level_of_its_matches_without_touching_the_store()
    {
        BotDifficulty.Store(BotDifficulty.Easy);

        BotDifficulty.Current = BotDifficulty.Hard;

        Assert.Equal((BotDifficulty.Hard, BotDifficulty.Easy), (BotDifficulty.Current, PlayerPrefs.GetString(BotDifficulty.PrefKey)));
        // A bad stored name falls back to normal, but assigning one throws.
        Assert.Throws<ArgumentException>(() => BotDifficulty.Current = "brutal");
    }
}
