using System.Globalization;
using Kettlewick.Simulation;
using Spectre.Console;

namespace Kettlewick.Desktop.Simulation;

/// <summary>The batch's summary as a table of figures, the speed last.</summary>
public static class SummaryTable
{
    /// <summary>Wide enough for every row; fixed, so the table reads the same in a file as on any terminal.</summary>
    private const int Width = 110;

    public static void Write(TextWriter output, IReadOnlyList<(string Figure, string Value)> rows, BatchSpeed? speed)
    {
        var table = new Table().Border(TableBorder.Rounded).AddColumn("figure").AddColumn("value");
        foreach (var (figure, value) in rows) table.AddRow(Markup.Escape(figure), Markup.Escape(value));
        if (speed is not null)
            table.AddRow("simulated seconds per wall second", speed.Ratio.ToString("F0", CultureInfo.InvariantCulture) + $" ({speed.Jobs} thread{(speed.Jobs == 1 ? "" : "s")})");
        var console = AnsiConsole.Create(new AnsiConsoleSettings
        {
            Out = new AnsiConsoleOutput(output),
            Ansi = AnsiSupport.No,
            ColorSystem = ColorSystemSupport.NoColors,
            Interactive = InteractionSupport.No,
        });
        console.Profile.Width = Width;
        console.Write(table);
        output.Flush();
    }
}
