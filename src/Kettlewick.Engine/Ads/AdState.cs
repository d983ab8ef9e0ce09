namespace Kettlewick.Engine.Ads;

/// <summary>Life of a full-screen ad: loaded, on screen, then done (shown once, failed to open, or destroyed).</summary>
internal enum AdState
{
    Loaded,
    Showing,
    Done,
}
