/*
 * Names the edge, corner or centre where AdsOverlay places a banner.
 */
namespace Kettlewick.Engine.Ads;

public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}
