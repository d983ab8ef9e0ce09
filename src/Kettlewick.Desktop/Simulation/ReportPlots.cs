/*
 * Turns the matches of a report into five charts and saves each as a PNG of the same size. Draw
 * builds them one after another: Timeline makes the two line charts, while the kill, place and
 * length charts are counted first and then share Bars. Save stops at the first chart that cannot
 * be written, leaving the earlier files in the folder.
 */
using Kettlewick.Host;
using Kettlewick.Simulation;
using ScottPlot;

namespace Kettlewick.Desktop.Simulation;

/// <summary>Draws a report's charts as PNG files: living combatants and the safe radius over time, kills by cause,
/// the human player's places and the match lengths.</summary>
public static class ReportPlots
{
    private const int Width = 900, Height = 540;

    /// <summary>
    /// Draw picks these names by index, so their order must stay in step with its Save calls.
    /// </summary>
    public static readonly string[] Files = ["alive.png", "safe-radius.png", "kills-by-cause.png", "human-places.png", "match-lengths.png"];

    public static void Draw(BatchReport report, string folder)
    {
        var matches = report.Matches;
        Save(Timeline(matches, s => s.Alive, "Living combatants over time", "combatants alive", ConnectStyle.StepHorizontal), folder, Files[0]);
        Save(Timeline(matches, s => s.SafeRadius, "Safe radius over time", "radius of the red circle", ConnectStyle.Straight), folder, Files[1]);
        // Adds up the kills over the matches, starting from a zero count, so an empty report gives
        // four bars of height 0.
        var kills = matches.Aggregate(default(KillCounts), (sum, m) => sum + m.Kills);
        Save(Bars("Kills by cause", "deaths", [("bot", kills.Bot), ("human", kills.Human), ("zombie", kills.Zombie), ("zone", kills.Zone)]), folder, Files[2]);
        Save(Places(matches), folder, Files[3]);
        Save(Lengths(matches), folder, Files[4]);
    }

    private static Plot Timeline(IReadOnlyList<MatchRecord> matches, Func<MatchSample, double> value, string title, string label, ConnectStyle connect)
    {
        var plot = new Plot();
        // Many matches draw as a faint band; a few stay readable one by one.
        var color = Colors.SteelBlue.WithAlpha(matches.Count > 20 ? 0.15 : 0.8);
        // A match without samples has no line to draw and is passed over, though it still counts
        // towards the threshold for the faint colour.
        foreach (var match in matches.Where(m => m.Timeline.Count > 0))
        {
            var line = plot.Add.ScatterLine(match.Timeline.Select(s => s.Seconds / 60).ToArray(), match.Timeline.Select(value).ToArray());
            line.Color = color;
            line.LineWidth = 1.5f;
            line.ConnectStyle = connect;
        }
        return Labelled(plot, title, "minutes into the match", label);
    }

    private static Plot Places(IReadOnlyList<MatchRecord> matches)
    {
        // Matches without a human record or without a place drop out here; the title reports how
        // many by subtracting this count from all matches.
        var places = matches.Select(m => m.Human?.Place).Where(p => p is not null).Select(p => p!.Value).ToList();
        // The axis runs to the largest field of any match, so places nobody took still show as
        // empty bars. With no matches it is a single place 1.
        int last = Math.Max(1, matches.Select(m => m.Combatants.Count).DefaultIfEmpty(1).Max());
        var counts = Enumerable.Range(1, last).Select(p => ((string)$"{p}", places.Count(x => x == p))).ToArray();
        var plot = Bars($"The human player's places ({matches.Count - places.Count} of {matches.Count} matches outlived without a win)", "matches", counts);
        return plot;
    }

    private static Plot Lengths(IReadOnlyList<MatchRecord> matches)
    {
        const double Bin = 1.0;
        // The longest match sets the number of one-minute bins: 12.4 minutes gives 13, and no
        // matches at all still gives one.
        int bins = Math.Max(1, (int)Math.Ceiling(matches.Select(m => m.Seconds / 60).DefaultIfEmpty(0).Max() / Bin));
        // A longest match of exactly 12 minutes makes 12 bins, numbered 0 to 11, but its own index
        // comes out as 12; the Min puts it into the last bin, labelled 11-12, instead of losing
        // it.
        var counts = Enumerable.Range(0, bins)
            .Select(b => ((string)$"{b * Bin:0}-{(b + 1) * Bin:0}", matches.Count(m => Math.Min(bins - 1, (int)(m.Seconds / 60 / Bin)) == b))).ToArray();
        var plot = Bars("Match lengths", "matches", counts);
        plot.XLabel("minutes");
        return plot;
    }

    private static Plot Bars(string title, string label, IReadOnlyList<(string Name, int Count)> bars)
    {
        var plot = new Plot();
        double[] positions = Enumerable.Range(0, bars.Count).Select(i => (double)i).ToArray();
        plot.Add.Bars(positions, bars.Select(b => (double)b.Count).ToArray());
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericManual(positions, bars.Select(b => b.Name).ToArray());
        // Without a bottom margin the bars stand directly on the axis.
        plot.Axes.Margins(bottom: 0);
        return Labelled(plot, title, "", label);
    }

    private static Plot Labelled(Plot plot, string title, string x, string y)
    {
        plot.Title(title);
        plot.XLabel(x);
        plot.YLabel(y);
        return plot;
    }

    private static void Save(Plot plot, string folder, string name)
    {
        string path = Path.Combine(folder, name);
        try
        {
            plot.SavePng(path, Width, Height);
        }
        catch (Exception ex) when (OutputFile.IsWriteFailure(ex))
        {
            throw OutputFile.Failure("the chart", path, ex);
        }
    }
}
