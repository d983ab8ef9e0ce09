using Spectre.Console;

namespace Kettlewick.Desktop.Simulation;

/// <summary>
/// A progress bar on the terminal's error stream while a batch plays: matches done, elapsed and remaining time.
/// Lines written meanwhile go through the same console, above the bar.
/// </summary>
public static class BatchProgress
{
    /// <param name="run">plays the batch, given a way to write a line, a call for each match that ends and one for
    /// the time between; all on the calling thread, which alone draws the bar (a refreshing thread of its own would
    /// draw over a line being written)</param>
    public static bool Run(int matches, Func<Action<string>, Action, Action, bool> run)
    {
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });
        return console.Progress()
            .AutoClear(true)
            .AutoRefresh(false)
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn(), new RemainingTimeColumn())
            .Start(context =>
            {
                var task = context.AddTask($"{matches} matches", maxValue: matches);
                return run(line => WriteAbove(console, line), () =>
                {
                    task.Increment(1);
                    context.Refresh();
                }, context.Refresh);
            });
    }

    /// <summary>A line longer than the terminal goes in rows of its width, each written on its own: the bar is drawn
    /// back below each write, and a row that wrapped would land on the old bar without clearing it.</summary>
    private static void WriteAbove(IAnsiConsole console, string line)
    {
        int width = Math.Max(20, console.Profile.Width);
        for (int at = 0; at < line.Length || at == 0; at += width) console.WriteLine(line.Substring(at, Math.Min(width, line.Length - at)));
    }
}
