/*
 * Holds a fixed table of solids for each kind of headwear, which RigBuilder looks up through Of
 * and attaches to the head bone. Sizes and offsets are multiplied by the head size there, so one
 * table fits every rig.
 */
namespace Kettlewick.Engine.Animation.Rig;

/// <summary>The solids each headwear is made of.</summary>
internal static class HeadwearParts
{
    private static readonly HeadwearPiece[] NoPieces = [];

    /// <summary>
    /// The skull reaches 0.5 above the centre; this box spans 0.26 to 0.54, so it encloses the
    /// crown of the head instead of lying flush with it.
    /// </summary>
    private static readonly HeadwearPiece[] Hair =
    [
        new("Hair", RigPartShape.Box, RigPaint.Hair, new(0.86f, 0.28f, 0.94f), new(0f, 0.4f, -0.03f)),
        new("HairBack", RigPartShape.Box, RigPaint.Hair, new(0.86f, 0.55f, 0.18f), new(0f, 0.1f, -0.43f)),
    ];

    private static readonly HeadwearPiece[] Cap =
    [
        new("Cap", RigPartShape.Box, RigPaint.Headwear, new(0.88f, 0.26f, 0.94f), new(0f, 0.42f, 0f)),
        new("CapBrim", RigPartShape.Box, RigPaint.Headwear, new(0.8f, 0.06f, 0.45f), new(0f, 0.32f, 0.6f)),
    ];

    private static readonly HeadwearPiece[] Helmet =
    [
        new("Helmet", RigPartShape.Sphere, RigPaint.Headwear, new(1.08f, 0.8f, 1.15f), new(0f, 0.28f, -0.02f)),
    ];

    /// <summary>
    /// Reaches forward to 0.405 while the skull's front is at 0.44, which leaves the face showing.
    /// </summary>
    private static readonly HeadwearPiece[] Hood =
    [
        new("Hood", RigPartShape.Box, RigPaint.Headwear, new(1.1f, 1.12f, 1.05f), new(0f, 0.08f, -0.12f)),
    ];

    private static readonly HeadwearPiece[] Beanie =
    [
        new("Beanie", RigPartShape.Sphere, RigPaint.Headwear, new(0.92f, 0.6f, 1f), new(0f, 0.38f, -0.02f)),
        new("BeanieBand", RigPartShape.Box, RigPaint.Headwear, new(0.9f, 0.12f, 0.98f), new(0f, 0.3f, -0.02f)),
    ];

    /// <summary>
    /// The points start at 0.63, just inside the band's top at 0.64, so no gap shows.
    /// </summary>
    private static readonly HeadwearPiece[] Crown =
    [
        new("CrownBand", RigPartShape.Box, RigPaint.Headwear, new(0.8f, 0.16f, 0.86f), new(0f, 0.56f, 0f)),
        new("CrownPointLeft", RigPartShape.Box, RigPaint.Headwear, new(0.14f, 0.18f, 0.14f), new(-0.3f, 0.72f, 0f)),
        new("CrownPointRight", RigPartShape.Box, RigPaint.Headwear, new(0.14f, 0.18f, 0.14f), new(0.3f, 0.72f, 0f)),
        new("CrownPointFront", RigPartShape.Box, RigPaint.Headwear, new(0.14f, 0.18f, 0.14f), new(0f, 0.72f, 0.33f)),
    ];

    /// <summary>
    /// None and undefined values give the empty table, so the builder's loop adds nothing. The
    /// arrays are shared between rigs and must not be changed.
    /// </summary>
    public static HeadwearPiece[] Of(Headwear headwear) => headwear switch
    {
        Headwear.Hair => Hair,
        Headwear.Cap => Cap,
        Headwear.Helmet => Helmet,
        Headwear.Hood => Hood,
        Headwear.Beanie => Beanie,
        Headwear.Crown => Crown,
        _ => NoPieces,
    };
}
