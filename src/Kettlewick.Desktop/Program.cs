using Kettlewick.Audio;
using Kettlewick.Host;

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
        return options.Command switch
        {
            HostCommand.Help => PrintHelp(),
            HostCommand.Simulate => HeadlessRunner.Run(options),
            HostCommand.Sounds => SoundExport.Run(options.SoundsFolder!),
            _ => WindowRunner.Run(options),
        };
    }

    private static int PrintHelp()
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }
}
