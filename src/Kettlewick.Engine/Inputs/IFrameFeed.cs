namespace Kettlewick.Engine.Inputs;

/// <summary>Stands between what the host reads each frame and the engine's tick: a recorder keeps the input and
/// the frame time, a replay puts recorded ones in their place.</summary>
public interface IFrameFeed
{
    /// <summary>Called once the host has filled <paramref name="input"/> for the frame and measured its
    /// <paramref name="seconds"/>; answers the frame time to tick with.</summary>
    float Feed(InputState input, float seconds);

    /// <summary>No frames are left: the host stops.</summary>
    bool Finished { get; }
}
