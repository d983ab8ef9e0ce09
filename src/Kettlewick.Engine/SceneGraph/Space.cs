/*
 * Chooses whether Translate and Rotate use world or own axes.
 */
namespace Kettlewick.Engine.SceneGraph;

public enum Space
{
    World,
    Self,
}
