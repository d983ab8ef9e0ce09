/*
 * Tells UiTree's loops whether to place a graphic, open a clip or close one.
 */
namespace Kettlewick.Engine.UI;

internal enum UiNodeKind : byte
{
    Graphic,
    ClipBegin,
    ClipEnd,
}
