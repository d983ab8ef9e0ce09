/*
 * Exercises EngineLog against real files, covering a failing disk, rotation to a ".1" file while
 * writing and on opening, and also the home folder shortening of HomeFolder. Each test gets its
 * own log and temporary folder, and tests that read a file back dispose the log first so that its
 * lines are on disk.
 */
namespace Kettlewick.Engine.Tests.Diagnostics;

public sealed class EngineLogTests : IDisposable
{
    private readonly TempFolder folder = new("kettlewick-log-");
    private readonly EngineLog log = new() { WriteToConsole = false };

    public void Dispose()
    {
        // The log goes first, since its file lies in the folder. Some tests have disposed it
        // already, so a second Dispose must do no harm.
        log.Dispose();
        folder.Dispose();
    }

    /// <summary>/dev/full answers every write with "no space left on device", as a full disk does.</summary>
    [Fact]
    public void A_log_file_on_a_full_disk_is_dropped_with_one_note_and_logging_goes_on()
    {
        log.OpenFile("/dev/full");
        for (int i = 0; i < 20; i++) log.Write(LogLevel.Info, $"line {i}");

        var note = Assert.Single(log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("cannot be written", note.Message);
        // The 20 lines stay in memory despite the failed writes, plus the one warning.
        Assert.Equal(21, log.Entries.Count);
    }

    [Fact]
    public void A_full_log_is_rotated_and_no_line_is_lost()
    {
        var path = folder.File("kettlewick.log");
        // This older part must be replaced by the rotation; if it were kept, the line count below
        // would be one too high.
        File.WriteAllText(path + ".1", "an older part\n");
        log.OpenFile(path);
        string line = new('x', 1000);
        // Each line takes at least 1001 bytes with its line end, so the limit is passed once and a
        // little over 500 lines land in the new file.
        int lines = (int)(EngineLog.RotateBytes / 1000) + 500;
        for (int i = 0; i < lines; i++) log.Write(LogLevel.Info, line);
        log.Dispose();

        Assert.True(new FileInfo(path + ".1").Length >= EngineLog.RotateBytes);
        Assert.True(new FileInfo(path).Length < EngineLog.RotateBytes / 2);
        Assert.Equal(lines, File.ReadLines(path + ".1").Count() + File.ReadLines(path).Count());
    }

    [Fact]
    public void A_log_that_is_already_full_is_rotated_when_opened()
    {
        var path = folder.File("kettlewick.log");
        // SetLength gives the file its full size without writing the content.
        using (var full = File.Create(path)) full.SetLength(EngineLog.RotateBytes);
        log.OpenFile(path);
        log.Write(LogLevel.Info, "fresh");
        log.Dispose();

        Assert.Equal(["fresh"], File.ReadLines(path));
        Assert.Equal(EngineLog.RotateBytes, new FileInfo(path + ".1").Length);
    }

    /// <summary>
    /// The home path counts only as whole leading folders: neither "/srv/home/ann" nor "/home/anna"
    /// matches. A root or null home changes nothing.
    /// </summary>
    [Theory]
    [InlineData("cannot use '/home/ann/.local/share/kettlewick/prefs.db'", "/home/ann", "cannot use '~/.local/share/kettlewick/prefs.db'")]
    [InlineData("/home/ann/a and /home/ann/b", "/home/ann/", "~/a and ~/b")]
    [InlineData("/srv/home/ann/a, /home/anna/b", "/home/ann", "/srv/home/ann/a, /home/anna/b")]
    [InlineData("/x/y", "/", "/x/y")]
    [InlineData("/x/y", null, "/x/y")]
    public void Paths_in_the_home_folder_are_shown_from_a_tilde(string text, string? home, string shown) =>
        Assert.Equal(shown, HomeFolder.Abbreviate(text, home));
}
