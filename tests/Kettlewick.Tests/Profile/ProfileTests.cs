/*
 * Checks the player's saved progress and the table that turns experience into levels. The profile
 * tests write through UserProfile and then read PlayerPrefs by key, which proves that a change
 * reaches the store and not just the object. GameTest gives them their engine and store. The table
 * tests need neither and call ExpirienceConfig directly.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Profile;

public class ProfileTests : GameTest
{
    [Fact]
    public void A_fresh_store_reads_the_defaults_and_every_write_lands_in_the_store_at_once()
    {
        var profile = UserProfile.Get();
        Assert.Same(profile, UserProfile.Get());
        Assert.Equal((0, 0, 0, 0, 0), (profile.GetMoney(), profile.Experience, profile.GetLevel(), profile.GetNumChest(), profile.GetNeedExp()));

        profile.AddMoney(30);
        profile.AddMoney(12);
        profile.AddChest();
        profile.AddChest();
        profile.UseChest();
        // Nine points are exactly the second threshold (4, then 9), which is why the level below
        // is 2.
        profile.AddExp(9);
        profile.AddNeedExp(5);
        profile.AddNeedExp(2);

        Assert.Equal(42, PlayerPrefs.GetInt("Money"));
        Assert.Equal(1, PlayerPrefs.GetInt("Chest"));
        Assert.Equal(9, PlayerPrefs.GetInt("Experience"));
        Assert.Equal(2, profile.GetLevel());
        Assert.Equal(7, PlayerPrefs.GetInt("NeedAddExperience"));
        profile.ClearNeedExp();
        Assert.Equal(0, profile.GetNeedExp());
    }

    [Fact]
    public void UseChest_at_0_leaves_0()
    {
        UserProfile.Get().UseChest();
        Assert.Equal(0, PlayerPrefs.GetInt("Chest"));
        // Using a chest at zero must not write at all: a stored 0 would pass the check above but
        // leave the key behind.
        Assert.False(PlayerPrefs.HasKey("Chest"));
    }

    [Fact]
    public void Counts_never_wrap_and_stored_negatives_read_as_zero_with_a_warning()
    {
        // The store is 10 short of the largest int, so adding 30 would wrap to a negative number;
        // the sum must stop at int.MaxValue instead.
        PlayerPrefs.SetInt("Money", int.MaxValue - 10);
        UserProfile.Get().AddMoney(30);
        Assert.Equal(int.MaxValue, PlayerPrefs.GetInt("Money"));

        PlayerPrefs.SetInt("Money", -500);
        PlayerPrefs.SetInt("Chest", -3);
        Assert.Equal(0, UserProfile.Get().GetMoney());
        Assert.Equal(0, UserProfile.Get().GetNumChest());
        // Adding starts from the 0 that was read, not from the stored -3, so the result is 1 and
        // not -2.
        UserProfile.Get().AddChest();
        Assert.Equal(1, PlayerPrefs.GetInt("Chest"));
        Assert.True(Logged(LogLevel.Warning, "'Money' is -500"));
    }

    [Fact]
    public void The_cached_experience_is_loaded_from_the_store_when_the_profile_is_made()
    {
        // The value must be stored before the first Get, because Experience is loaded when the
        // profile is made. 432 is the threshold at index 19, so reaching it gives level 20.
        PlayerPrefs.SetInt("Experience", 432);
        Assert.Equal(432, UserProfile.Get().Experience);
        Assert.Equal(20, UserProfile.Get().GetLevel());
    }

    [Fact]
    public void A_payout_writes_coins_chest_pending_experience_and_statistics_together()
    {
        var profile = UserProfile.Get();
        // Coins add up to 2650 + 100 = 2750 and experience to 20 + 2 = 22. The experience goes to
        // the pending key, not to "Experience". The won match counts as a win and the lost one as
        // a death, while both count as games.
        profile.Pay(new MatchPayout(coins: 2650, chests: 1, experience: 20, kills: 3, won: true));
        profile.Pay(new MatchPayout(coins: 100, chests: 1, experience: 2, kills: 0, won: false));
        Assert.Equal(
            (2750, 2, 22, 2, 3, 1, 1),
            (PlayerPrefs.GetInt("Money"), PlayerPrefs.GetInt("Chest"), PlayerPrefs.GetInt("NeedAddExperience"), PlayerPrefs.GetInt("NumGames"),
                PlayerPrefs.GetInt("NumKills"), PlayerPrefs.GetInt("NumWins"), PlayerPrefs.GetInt("NumDeaths")));
    }

    [Fact]
    public void Named_keys_join_the_name_and_the_fixed_text()
    {
        Assert.Equal("Rambo_PURCHASED", ProfileKeys.Purchased("Rambo"));
        Assert.Equal("UPG_Pistol", ProfileKeys.Upgrade("Pistol"));
    }
}

public class ExpirienceConfigTests
{
    /// <summary>
    /// The value for a level is the experience at which the next one begins: 4 points end level 0
    /// and 9 end level 1. Level 100 is the last, so it has no next threshold and gives 0, as do
    /// levels outside the table.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 9)]
    [InlineData(2, 16)]
    [InlineData(3, 25)]
    [InlineData(4, 35)]
    [InlineData(5, 48)]
    [InlineData(9, 119)]
    [InlineData(19, 432)]
    [InlineData(49, 2550)]
    [InlineData(98, 9803)]
    [InlineData(99, 10000)]
    [InlineData(100, 0)]
    [InlineData(-1, 0)]
    [InlineData(200, 0)]
    public void Thresholds_by_level(int level, int exp) => Assert.Equal(exp, ExpirienceConfig.Get().GetExpByLevel(level));

    /// <summary>
    /// The pairs sit on both sides of a threshold: 8 is still level 1 and 9 is already level 2.
    /// Above 10000 the level stays at 100, and negative experience counts as level 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(8, 1)]
    [InlineData(9, 2)]
    [InlineData(15, 2)]
    [InlineData(9999, 99)]
    [InlineData(10000, 100)]
    [InlineData(int.MaxValue, 100)]
    [InlineData(-5, 0)]
    public void Levels_by_experience(int exp, int level) => Assert.Equal(level, ExpirienceConfig.Get().GetLevelByExp(exp));

    [Fact]
    public void The_table_rises_strictly_over_its_100_filled_cells()
    {
        var cells = ExpirienceConfig.Get().expByLevel;
        Assert.Equal(101, cells.Length);
        // The loop stops at cell 99, the last filled one; cell 100 belongs to the top level and is
        // left out of the comparison.
        for (int i = 1; i < 100; i++) Assert.True(cells[i] > cells[i - 1], $"cell {i}");
    }
}
