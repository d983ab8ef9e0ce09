/*
 * Offers two modes for loading a scene; Single is zero.
 */
namespace Kettlewick.Engine;

public enum LoadSceneMode
{
    Single,
    Additive,
}
