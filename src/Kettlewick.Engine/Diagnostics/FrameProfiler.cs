/*
 * Sums the milliseconds spent in each phase of a frame and publishes them when the frame closes. A
 * frame runs BeginFrame, then any number of Begin and End pairs, then EndFrame, which moves the
 * sums into the last, average and total arrays and zeroes them. Readers therefore see the last
 * closed frame, not the one under way.
 */
using System.Diagnostics;

namespace Kettlewick.Engine.Diagnostics;

/// <summary>Per-phase frame timings (last frame and a running average), for the overlay and the simulator.</summary>
public sealed class FrameProfiler
{
    /// <summary>
    /// The arrays are indexed by a phase's numeric value, which works because FramePhase counts up
    /// from 0 without gaps.
    /// </summary>
    public static readonly FramePhase[] Phases = Enum.GetValues<FramePhase>();
    private static readonly string[] Names = Phases.Select(p => p.ToString()).ToArray();

    private readonly double[] current = new double[Phases.Length];
    private readonly double[] last = new double[Phases.Length];
    private readonly double[] average = new double[Phases.Length];
    private readonly double[] total = new double[Phases.Length];
    private long frameStart;

    public int FramesMeasured { get; private set; }

    public double LastFrameMs { get; private set; }

    public double AverageFrameMs { get; private set; }

    public static string NameOf(FramePhase phase) => Names[(int)phase];

    public long Begin() => Stopwatch.GetTimestamp();

    /// <summary>
    /// Adds instead of assigning, so a phase timed twice in one frame, 2 ms and 3 ms, counts 5.
    /// </summary>
    public void End(FramePhase phase, long began) =>
        current[(int)phase] += Stopwatch.GetElapsedTime(began).TotalMilliseconds;

    public void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

    /// <summary>Closes the frame; phases measured outside the engine (drawing) are added before this.</summary>
    public void EndFrame()
    {
        const double smoothing = 0.05;
        for (int i = 0; i < current.Length; i++)
        {
            last[i] = current[i];
            // The first frame seeds the average; later ones move it 5% of the way, so 10 ms
            // followed by a 30 ms frame gives 11.
            average[i] = FramesMeasured == 0 ? current[i] : average[i] + (current[i] - average[i]) * smoothing;
            total[i] += current[i];
            current[i] = 0;
        }
        LastFrameMs = Stopwatch.GetElapsedTime(frameStart).TotalMilliseconds;
        AverageFrameMs = FramesMeasured == 0 ? LastFrameMs : AverageFrameMs + (LastFrameMs - AverageFrameMs) * smoothing;
        FramesMeasured++;
    }

    public double LastMs(FramePhase phase) => last[(int)phase];

    public double AverageMs(FramePhase phase) => average[(int)phase];

    /// <summary>Mean milliseconds per frame since start.</summary>
    public double MeanMs(FramePhase phase) => FramesMeasured == 0 ? 0 : total[(int)phase] / FramesMeasured;
}
