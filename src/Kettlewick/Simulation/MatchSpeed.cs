using System.Globalization;

namespace Kettlewick.Simulation;

/// <summary>
/// Wall-clock figures of one match: its start-up apart from the stepping, whose processor time (all threads) is
/// known only when the match ran alone in the process (NaN otherwise).
/// </summary>
public readonly record struct MatchSpeed(double StartUpSeconds, double SimulatedSeconds, double SteppingSeconds, double SteppingCpuSeconds)
{
    public double Ratio => SimulatedSeconds / Math.Max(SteppingSeconds, 1e-9);

    /// <summary>Simulated seconds per processor second: steadier than <see cref="Ratio"/> on a busy machine.</summary>
    public double CpuRatio => SimulatedSeconds / Math.Max(SteppingCpuSeconds, 1e-9);

    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToArray();
        if (sorted.Length == 0) return double.NaN;
        int mid = sorted.Length / 2;
        return sorted.Length % 2 == 1 ? sorted[mid] : (sorted[mid - 1] + sorted[mid]) / 2;
    }
}

/// <summary>Wall-clock figures of a whole batch: how long it took and how much processor time the process used.</summary>
public sealed record BatchSpeed(int Jobs, double WallSeconds, double CpuSeconds, IReadOnlyList<MatchSpeed> Matches)
{
    public double SimulatedSeconds => Matches.Sum(m => m.SimulatedSeconds);

    /// <summary>Simulated seconds per wall second over the whole batch, start-ups included.</summary>
    public double Ratio => SimulatedSeconds / Math.Max(WallSeconds, 1e-9);

    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"timing: {Matches.Count} matches on {Jobs} thread{(Jobs == 1 ? "" : "s")} in {WallSeconds:F1} s wall ({CpuSeconds:F1} s processor): {Ratio:F0} simulated seconds per wall second; per match median start-up {MatchSpeed.Median(Matches.Select(s => s.StartUpSeconds)):F2} s, median stepping {MatchSpeed.Median(Matches.Select(s => s.Ratio)):F0} simulated seconds per wall second{CpuPart()}");

    private string CpuPart()
    {
        double cpu = MatchSpeed.Median(Matches.Select(s => s.CpuRatio));
        return double.IsNaN(cpu) ? "" : string.Create(CultureInfo.InvariantCulture, $" ({cpu:F0} per processor second)");
    }
}
