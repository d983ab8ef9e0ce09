/*
 * Keeps no values itself: every property reads or writes the RenderWorld of whichever engine is
 * current at the moment of the call, so the same property can answer differently once another
 * engine becomes current.
 */
namespace Kettlewick.Engine.Rendering;

/// <summary>Scene lighting of the current engine: ambient light and linear distance fog.</summary>
public static class RenderSettings
{
    private static RenderWorld World => RenderWorld.Current;

    public static Color ambientLight { get => World.ambientLight; set => World.ambientLight = value; }
    public static bool fog { get => World.fog; set => World.fog = value; }
    public static Color fogColor { get => World.fogColor; set => World.fogColor = value; }
    public static float fogStartDistance { get => World.fogStartDistance; set => World.fogStartDistance = value; }
    public static float fogEndDistance { get => World.fogEndDistance; set => World.fogEndDistance = value; }
}
