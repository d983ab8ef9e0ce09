/*
 * Checks that an absolute data home becomes the base of the default preferences file, while a
 * null, empty or relative one falls back to .local/share under the home folder.
 */
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

public sealed class PreferencePathsTests
{
    [Theory]
    [InlineData("/data", "/home/u", "/data/kettlewick/prefs.db")]
    [InlineData(null, "/home/u", "/home/u/.local/share/kettlewick/prefs.db")]
    [InlineData("", "/home/u", "/home/u/.local/share/kettlewick/prefs.db")]
    [InlineData("relative/dir", "/home/u", "/home/u/.local/share/kettlewick/prefs.db")]
    public void Default_file_follows_the_XDG_data_home(string? xdgDataHome, string home, string expected) =>
        Assert.Equal(expected, PreferencePaths.DefaultFile(xdgDataHome, home));
}
