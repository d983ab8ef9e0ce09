/*
 * Tag names for game objects; a new GameObject starts as Untagged, and assigning a null tag falls
 * back to it.
 */
namespace Kettlewick.Engine;

public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
