/*
 * Tells a message send whether finding no receiver is acceptable.
 */
namespace Kettlewick.Engine.SceneGraph;

public enum SendMessageOptions
{
    RequireReceiver,
    DontRequireReceiver,
}
