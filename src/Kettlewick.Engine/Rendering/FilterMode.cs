/*
 * Names two filter modes; Point, being zero, is the default value.
 */
namespace Kettlewick.Engine;

public enum FilterMode
{
    Point,
    Bilinear,
}
