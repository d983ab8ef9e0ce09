/*
 * Tells UiTree's layout, hit and draw loops how to treat an entry.
 */
namespace Kettlewick.Engine;

internal enum UiNodeKind : byte
{
    Graphic,
    ClipBegin,
    ClipEnd,
}
