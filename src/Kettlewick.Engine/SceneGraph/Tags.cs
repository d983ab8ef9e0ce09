/*
 * Tag strings as constants, whose values are compiled into referencing assemblies.
 */
namespace Kettlewick.Engine.SceneGraph;

public static class Tags
{
    public const string Untagged = "Untagged";
    public const string MainCamera = "MainCamera";
}
