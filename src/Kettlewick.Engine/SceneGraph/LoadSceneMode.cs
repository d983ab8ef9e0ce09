/*
 * Choices for how a scene is loaded; Single is zero, hence the enum's default value.
 */
namespace Kettlewick.Engine.SceneGraph;

public enum LoadSceneMode
{
    Single,
    Additive,
}
