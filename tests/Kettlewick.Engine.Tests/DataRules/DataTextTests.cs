/*
 * Checks that DataText.Shown makes any value fit for a one-line message, by escaping control
 * characters as four hex digits and cutting long text.
 */
using Kettlewick.Engine.DataRules;

namespace Kettlewick.Engine.Tests.DataRules;

public class DataTextTests
{
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a\nb\u0007c", "a\\u000ab\\u0007c")]
    public void A_shown_value_has_its_control_characters_escaped(string value, string shown) => Assert.Equal(shown, DataText.Shown(value));

    [Fact]
    public void A_shown_value_keeps_at_most_80_characters()
    {
        Assert.Equal(new string('x', 80), DataText.Shown(new string('x', 80)));
        // The ellipsis comes on top of the 80 kept characters.
        Assert.Equal(new string('x', 80) + "…", DataText.Shown(new string('x', 5000)));
    }
}
