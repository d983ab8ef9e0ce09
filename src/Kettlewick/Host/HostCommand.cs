/*
 * Tells which job the command line chose; Play is the zero value.
 */
namespace Kettlewick;

public enum HostCommand
{
    Play,
    Simulate,
    Help,
    Sounds,
}
