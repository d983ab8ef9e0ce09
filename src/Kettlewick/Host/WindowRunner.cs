namespace Kettlewick;

/// <summary>Runs the game in a window.</summary>
public static class WindowRunner
{
    public static int Run(HostOptions options) => HeadlessRunner.Run(options with { Command = HostCommand.Simulate, SimulateSeconds = options.QuitAfter ?? 1f });
}
