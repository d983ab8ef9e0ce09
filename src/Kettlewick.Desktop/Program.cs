/*
 * Parses the command line and hands the options to one of the game's modes, whose return value
 * becomes the process's exit code. A command line that cannot be parsed ends with 2, its message
 * and a hint going to standard error. For playing and simulating, the stop signals are watched
 * before the chosen mode starts.
 */
using Kettlewick.Audio;
using Kettlewick.Desktop.Simulation;
using Kettlewick.Host;
using Kettlewick.Options;
using Kettlewick.Replays;

namespace Kettlewick.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        HostOptions options;
        try
        {
            options = CommandLine.Parse(args);
        }
        catch (CommandLineException ex)
        {
            Console.Error.WriteLine($"kettlewick: {ex.Message}");
            Console.Error.WriteLine("Try 'kettlewick --help'.");
            return 2;
        }
        if (options.Command is HostCommand.Play or HostCommand.Simulate) StopSignals.Process.Watch();
        // The arms are tried from top to bottom, so the order matters: a simulate with a replay
        // file is checked as a replay even if it also counts as a batch, and HeadlessRunner gets
        // it when neither holds.
        return options.Command switch
        {
            HostCommand.Help => PrintHelp(),
            HostCommand.Simulate when options.ReplayFile is not null => ReplayCheck.Run(options, Console.Out, Console.Error),
            HostCommand.Simulate when options.PlaysBatch => SimulateCommand.Run(options, args, Console.Out, Console.Error, terminal: !Console.IsErrorRedirected),
            HostCommand.Simulate => HeadlessRunner.Run(options),
            HostCommand.Report => ReportMergeCommand.Run(options, args, Console.Out, Console.Error),
            HostCommand.Sounds => SoundExport.Run(options.SoundsFolder!),
            _ => WindowRunner.Run(options),
        };
    }

    private static int PrintHelp()
    {
        Console.WriteLine(CommandLine.Usage);
        Console.WriteLine();
        Console.WriteLine("In the window:");
        foreach (var line in ControlsList.Lines()) Console.WriteLine("  " + line);
        return 0;
    }
}
