/*
 * Selects world or own axes in Transform.Translate and Transform.Rotate.
 */
namespace Kettlewick.Engine;

public enum Space
{
    World,
    Self,
}
