/*
 * A two-way choice about receivers; RequireReceiver is the zero default.
 */
namespace Kettlewick.Engine;

public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}
