/*
 * Checks hex parsing and formatting of colours and the clamping of Lerp, each through its public
 * result.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class ColorTests
{
    [Theory]
    [InlineData("#FF8000", 1f, 128f / 255f, 0f, 1f)]
    [InlineData("00ff0080", 0f, 1f, 0f, 128f / 255f)]
    [InlineData("#F0A", 1f, 0f, 10f / 15f, 1f)]
    public void Hex_text_parses(string text, float r, float g, float b, float a)
    {
        Assert.True(Color.TryParseHex(text, out var c));
        Assert.Equal(new Color(r, g, b, a), c);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("#-12345")]
    public void Bad_hex_text_is_refused_without_throwing(string? text)
    {
        Assert.False(Color.TryParseHex(text, out _));
    }

    [Fact]
    public void Hex_round_trips_through_bytes()
    {
        var c = Color.Hex(0x3A7F2C, 0.5f);
        Assert.True(Color.TryParseHex(c.ToHex(), out var back));
        // Compared as bytes because an alpha of 0.5 has no exact 8-bit value.
        Assert.Equal((Color32)c, (Color32)back);
    }

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(2f, 1f)]
    public void Lerp_clamps_t(float t, float expectedRed)
    {
        // Red and alpha both run from 0 to 1 here, so each equals the clamped t.
        var c = Color.Lerp(Color.black.WithAlpha(0f), Color.red, t);
        Assert.Equal(expectedRed, c.r, 5);
        Assert.Equal(expectedRed, c.a, 5);
    }
}
