/*
 * Checks how player names are cleaned for display and how the stored name is kept usable. The
 * first class calls DisplayName.Clean directly with raw text. The second goes through Support and
 * reads the "USER_NAME" key back, so it needs the engine and preference store that GameTest sets
 * up.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Core.Helpers;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Profile;

public class DisplayNameTests
{
    [Theory]
    [InlineData("Anna", "Anna")]
    [InlineData("  Anna   Lee  ", "Anna Lee")]
    [InlineData("Bad\u0000\u0007\u001b[31mName", "Bad[31mName")]
    [InlineData("line\r\nbreak", "line break")]
    [InlineData("\u202Eevil\u200B", "evil")]
    [InlineData("émoji 😀 ok", "émoji 😀 ok")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void Names_are_made_safe_to_show(string? raw, string shown) => Assert.Equal(shown, DisplayName.Clean(raw));

    [Fact]
    public void A_broken_surrogate_shows_as_a_question_mark()
    {
        // Each half of a surrogate pair stands alone here, so each becomes its own question mark
        // instead of vanishing.
        Assert.Equal("half ? pair ?", DisplayName.Clean("half " + '\ud800' + " pair " + '\udc00'));
    }

    [Fact]
    public void A_very_long_name_is_cut_without_splitting_a_letter()
    {
        Assert.Equal(new string('a', DisplayName.MaxLength), DisplayName.Clean(new string('a', 100_000)));
        // Each face takes two chars, so the expected result shows that MaxLength counts whole
        // letters: a limit on chars would keep half as many.
        string faces = string.Concat(Enumerable.Repeat("😀", 40));
        Assert.Equal(string.Concat(Enumerable.Repeat("😀", DisplayName.MaxLength)), DisplayName.Clean(faces));
    }
}

public class UserNameTests : GameTest
{
    [Theory]
    [InlineData("")]
    [InlineData("Q")]
    [InlineData(" Q \u0001")]
    public void A_name_of_at_most_one_letter_is_replaced_by_a_made_one_that_is_stored(string typed)
    {
        Support.SetUserName(typed);
        string stored = PlayerPrefs.GetString("USER_NAME");
        Assert.Matches("^Player [1-9][0-9]{3}$", stored);
        Assert.Equal(stored, Support.GetUserName());
    }

    [Fact]
    public void A_stored_name_that_cannot_be_shown_is_cleaned_stored_and_logged()
    {
        PlayerPrefs.SetString("USER_NAME", "Zed\u0000\u0000" + new string('!', 3000));
        // "Zed" uses three places of the limit and the two nulls use none, which leaves MaxLength
        // - 3 exclamation marks.
        Assert.Equal("Zed" + new string('!', DisplayName.MaxLength - 3), Support.GetUserName());
        Assert.Equal(Support.GetUserName(), PlayerPrefs.GetString("USER_NAME"));
        Assert.True(Logged(LogLevel.Warning, "stored name"));
    }
}
