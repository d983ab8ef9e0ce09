/*
 * Checks the text for a damage amount: 10/3 gives "3.3", while 45 has no decimal part.
 */
using Kettlewick.Core.Damage;

namespace Kettlewick.Tests.Core.Damage;

public class DamageTextsTests : GameTest
{
    [Theory]
    [InlineData(45f, "45")]
    [InlineData(10f / 3f, "3.3")]
    [InlineData(1f / 3f, "0.3")]
    [InlineData(67.5f, "67.5")]
    [InlineData(1000f, "1000")]
    public void A_damage_number_shows_at_most_one_decimal(float amount, string shown)
    {
        Assert.Equal(shown, DamageTexts.Of(amount));
        // The same amount must give the same string instance, not just equal text.
        Assert.Same(DamageTexts.Of(amount), DamageTexts.Of(amount));
    }
}
