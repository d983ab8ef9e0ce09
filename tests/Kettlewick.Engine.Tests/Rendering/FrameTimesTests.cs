/*
 * Checks the frame time statistics and the CSV log against values worked out by hand.
 */
using Kettlewick.Engine.Diagnostics;
using Kettlewick.Engine.Raylib;
using Kettlewick.Testing;

namespace Kettlewick.Engine.Tests.Rendering;

public class FrameTimesTests
{
    [Fact]
    public void The_summary_leaves_out_the_warm_up_and_finds_the_median_the_99th_percentile_and_the_longest()
    {
        var times = new FrameTimes();
        // Were these counted, the longest frame would read 500 instead of 200.
        for (int i = 0; i < FrameTimes.WarmUpFrames; i++) times.Add(500f, 0f, 0f);
        // 200 frames: 1 .. 200 ms, shuffled so that order does not matter.
        for (int i = 0; i < 200; i++) times.Add(1f + (i * 73) % 200, 0.5f, 0.25f);

        var s = times.Summary();
        // 73 and 200 share no factor, so each time from 1 to 200 occurs once. Sorted and counted
        // from 0, entry 100 is the median 101 and entry 198 is the 99th percentile 199.
        Assert.Equal((200, 101f, 199f, 200f), (s.frames, s.medianMs, s.p99Ms, s.longestMs));
        Assert.Equal((0.5f, 0.25f), (times.lastLogicMs, times.lastDrawMs));
        Assert.Equal(default, new FrameTimes().Summary());
    }

    [Fact]
    public void The_csv_has_a_header_and_one_parsable_line_per_frame_and_a_bad_path_is_refused()
    {
        using var folder = new TempFolder("kettlewick-frames-");
        string path = folder.File("frames.csv");
        using (var csv = FrameTimesCsv.Open(path, out string? error)!)
        {
            Assert.Null(error);
            csv.Write(16.6667f, 0.5f, 16f, 3, "ZombieTown_03(Island)", 0, default);
            // The comma and the line break must each become a space, or they would split the row.
            csv.Write(1234.5f, 1100f, 134.5f, 4, "odd,name\n", 61_452_056, new MemorySample(56_000_000, 90_000_000, 337_100_000));
        }
        Assert.Equal(
            [FrameTimesCsv.Header, "16.667,0.500,16.000,3,ZombieTown_03(Island),0,0,0,0",
                "1234.500,1100.000,134.500,4,odd name ,61452056,56000000,90000000,337100000"],
            File.ReadAllLines(path));

        // A folder cannot be opened as a file, so Open returns null and gives the reason.
        Assert.Null(FrameTimesCsv.Open(folder.Path, out string? refused));
        Assert.False(string.IsNullOrEmpty(refused));
    }
}
