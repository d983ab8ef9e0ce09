/*
 * Names the modes of a run; HostOptions defaults to Play.
 */
namespace Kettlewick.Host;

public enum HostCommand
{
    Play,
    Simulate,
    Help,
    Sounds,
    Report,
}
