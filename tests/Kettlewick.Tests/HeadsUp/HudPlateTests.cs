/*
 * Scans a generated plate pixel by pixel to prove that its corner size, plainBeyondCorners, really
 * encloses all pixels that differ from the middle colour.
 */
using Kettlewick.HeadsUp;

namespace Kettlewick.Tests.HeadsUp;

public class HudPlateTests
{
    [Theory]
    [InlineData(120f, 56f, 12f)]
    [InlineData(360f, 24f, 12f)]
    [InlineData(208f, 228f, 8f)]
    public void A_hud_plate_is_its_middle_colour_everywhere_outside_its_corners(float width, float height, float radius)
    {
        var plate = HudStyle.Plate(new Vector2(width, height), radius);
        var t = plate.texture;
        int c = (int)plate.plainBeyondCorners;
        Assert.True(c > 0);
        var middle = PlateSlices.MiddleColour(plate);
        for (int y = 0; y < t.height; y++)
            for (int x = 0; x < t.width; x++)
            {
                // A corner needs both x and y near an edge; a pixel near one edge only belongs to
                // a side and must be plain.
                bool inCorner = (x < c || x >= t.width - c) && (y < c || y >= t.height - c);
                if (!inCorner && t.GetPixel(x, y) != middle) Assert.Fail($"pixel {x}, {y} outside the corners is {t.GetPixel(x, y)}, not {middle}");
            }
    }
}
