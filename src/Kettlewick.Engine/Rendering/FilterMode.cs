/*
 * Offers two filter modes; a default-initialised value is Point.
 */
namespace Kettlewick.Engine.Rendering;

public enum FilterMode
{
    Point,
    Bilinear,
}
