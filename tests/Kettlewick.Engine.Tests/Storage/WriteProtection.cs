using System.Diagnostics;
using System.Runtime.Versioning;

namespace Kettlewick.Engine.Tests.Storage;

/// <summary>
/// Makes a file or a folder unwritable until disposed. Root ignores file modes, so as root it is marked
/// immutable instead.
/// </summary>
[UnsupportedOSPlatform("windows")]
internal sealed class WriteProtection : IDisposable
{
    private readonly string path;
    private readonly UnixFileMode mode;

    public WriteProtection(string path)
    {
        this.path = path;
        mode = File.GetUnixFileMode(path);
        if (Environment.IsPrivilegedProcess) Chattr("+i");
        else File.SetUnixFileMode(path, Directory.Exists(path) ? UnixFileMode.UserRead | UnixFileMode.UserExecute : UnixFileMode.UserRead);
    }

    public void Dispose()
    {
        if (Environment.IsPrivilegedProcess) Chattr("-i");
        else File.SetUnixFileMode(path, mode);
    }

    private void Chattr(string flag)
    {
        using var process = Process.Start("chattr", [flag, path]);
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"chattr {flag} failed");
    }
}
