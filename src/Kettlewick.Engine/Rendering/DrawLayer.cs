namespace Kettlewick.Engine.Rendering;

/// <summary>
/// When an opaque renderer is drawn. Scenery comes first, then what lies on the ground under the actors (drawn
/// without writing depth, so an actor standing over it always covers it), then the actors; particles, the other
/// sprites, lines and transparent meshes follow as before, and the overlay comes last over all of the world; the HUD's
/// models follow the 3D labels.
/// </summary>
public enum DrawLayer
{
    Scene,
    Ground,
    Actors,
    /// <summary>Drawn last, over everything, ignoring depth: a marker that must never be lost behind scenery.</summary>
    Overlay,
    /// <summary>Models that belong to the screen's HUD: drawn after the world's 3D labels, so no label covers them.</summary>
    Hud,
}
