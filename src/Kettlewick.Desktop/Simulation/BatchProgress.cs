using Spectre.Console;

namespace Kettlewick.Desktop.Simulation;

/// <summary>
/// A progress bar on the terminal's error stream while a batch plays: matches done, elapsed and remaining time.
/// Lines written meanwhile go through the same console, above the bar.
/// </summary>
public static class BatchProgress
{
    /// <param name="run">plays the batch, given a way to write a line and a call for each match that ends</param>
    public static bool Run(int matches, Func<Action<string>, Action, bool> run)
    {
        var console = AnsiConsole.Create(new AnsiConsoleSettings { Out = new AnsiConsoleOutput(Console.Error) });
        return console.Progress()
            .AutoClear(true)
            .Columns(new TaskDescriptionColumn(), new ProgressBarColumn(), new PercentageColumn(), new ElapsedTimeColumn(), new RemainingTimeColumn())
            .Start(context =>
            {
                var task = context.AddTask($"{matches} matches", maxValue: matches);
                return run(line => console.WriteLine(line), () => task.Increment(1));
            });
    }
}
