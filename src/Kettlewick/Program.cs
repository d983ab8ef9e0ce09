/*
 * Turns the command line into one run and returns its exit code: 2 for options that cannot be
 * parsed, 1 for content that fails to load, otherwise what the chosen command returns. Parsing
 * comes first because the command decides whether content is needed.
 */
namespace Kettlewick;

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
        // Help skips the load, so the usage text still prints when a data file is bad.
        if (options.Command != HostCommand.Help && !LoadContent()) return 1;
        return options.Command switch
        {
            HostCommand.Help => PrintHelp(),
            HostCommand.Simulate => HeadlessRunner.Run(options),
            HostCommand.Sounds => SoundExport.Run(options.SoundsFolder!),
            _ => WindowRunner.Run(options),
        };
    }

    /// <summary>Reads and checks the data files before any window opens; a bad file stops the game with its message.</summary>
    private static bool LoadContent()
    {
        ContentLooks.Current = new DrawnLooks();
        try
        {
            GameContent.Load();
            return true;
        }
        catch (CatalogException ex)
        {
            // A CatalogException alone becomes a message and exit code 1; other exceptions pass
            // through Main.
            Console.Error.WriteLine($"kettlewick: {ex.Message}");
            return false;
        }
    }

    private static int PrintHelp()
    {
        Console.WriteLine(CommandLine.Usage);
        return 0;
    }
}
