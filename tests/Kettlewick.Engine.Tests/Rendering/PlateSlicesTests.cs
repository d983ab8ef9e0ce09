/*
 * Checks that a plate sprite is cut into four textured corners and plain bands that together cover
 * a target rectangle, and that sprites unfit for this are left whole.
 */
namespace Kettlewick.Engine.Tests.Rendering;

public class PlateSlicesTests
{
    private static Sprite Plate(int width, int height, float corner)
    {
        var sprite = Sprite.Create(new Texture2D(width, height, "plate"), 2f);
        sprite.plainBeyondCorners = corner;
        return sprite;
    }

    /// <summary>
    /// Half size, a fractional position and size, and three quarters size, all close to the plate's
    /// own proportions.
    /// </summary>
    public static TheoryData<Rect> Targets => new()
    {
        new Rect(100f, 50f, 120f, 56f),
        new Rect(10.3f, 20.7f, 99.6f, 46.5f),
        new Rect(0f, 0f, 180f, 84f),
    };

    [Theory]
    [MemberData(nameof(Targets))]
    public void A_plate_splits_into_corners_that_keep_their_texture_and_plain_bands_that_tile_the_rest_exactly(Rect target)
    {
        var plate = Plate(240, 112, 24f);
        Span<PlateSlice> slices = stackalloc PlateSlice[PlateSlices.Count];
        // Split returns how many slices it wrote, and the rest of the buffer is ignored.
        var pieces = slices[..PlateSlices.Split(plate, target, slices)].ToArray();

        Assert.Equal(4, pieces.Count(p => !p.plain));
        // Equal total area, together with the overlap check below, rules out gaps between pieces
        // that lie within the target.
        Assert.Equal(target.width * target.height, pieces.Sum(p => p.target.width * p.target.height), 2);
        for (int i = 0; i < pieces.Length; i++)
            for (int j = i + 1; j < pieces.Length; j++)
                Assert.False(pieces[i].target.Overlaps(pieces[j].target), $"pieces {i} and {j} overlap");
        // Each corner shows the same part of the texture as the whole sprite stretched over the target would.
        float sx = plate.rect.width / target.width, sy = plate.rect.height / target.height;
        // For the first target the scale is 240 / 120 = 2, so a corner 24 texels wide covers 12
        // units.
        foreach (var corner in pieces.Where(p => !p.plain))
        {
            Assert.Equal(24f, corner.source.width, 3);
            Assert.Equal((corner.target.x - target.x) * sx, corner.source.x, 2);
            Assert.Equal((corner.target.yMax - target.y) * sy, corner.source.yMax, 2);
        }
    }

    /// <summary>
    /// A corner of 0 marks no plain area, and two corners of 57 need 114 texels where the plate is
    /// only 112 high.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(57f)]
    public void A_sprite_without_a_plain_middle_is_not_split(float corner)
    {
        Span<PlateSlice> slices = stackalloc PlateSlice[PlateSlices.Count];
        Assert.Equal(0, PlateSlices.Split(Plate(240, 112, corner), new Rect(0f, 0f, 120f, 56f), slices));
    }
}
