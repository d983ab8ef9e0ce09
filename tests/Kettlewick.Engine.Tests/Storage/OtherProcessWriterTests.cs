/*
 * Checks a store's file against a second writer, the SQLite command-line program. Inserts builds a
 * script, RunCli feeds it through standard input and returns the exit code, and a newly opened
 * store then reads the rows back. Opening a store first matters, because that creates the prefs
 * table the scripts insert into. Dispose requires that no warning was raised, so neither a kill
 * nor shared writing may be taken for damage.
 */
using System.Diagnostics;
using System.Text;
using Kettlewick.Engine.Storage;

namespace Kettlewick.Engine.Tests.Storage;

/// <summary>Another process writing the same file: killed mid-way, or writing alongside the store.</summary>
public sealed class OtherProcessWriterTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<string> warnings = [];
    private readonly string file;

    public OtherProcessWriterTests() => file = folder.File("prefs.db");

    public void Dispose()
    {
        Assert.Empty(warnings);
        folder.Dispose();
    }

    [SqliteCliFact]
    public void Writes_of_a_process_killed_right_after_them_are_kept()
    {
        const int committed = 200;
        using (var store = Open()) store.SetInt("mine", 1);

        // The inserts before BEGIN commit one by one. The shell started by .shell has the SQLite
        // program as its parent, so $PPID kills that program while its last transaction is open.
        var script = new StringBuilder(Inserts("cli", committed))
            .AppendLine("BEGIN;")
            .AppendLine("INSERT INTO prefs VALUES ('uncommitted', 'int', 1);")
            .AppendLine(".shell kill -KILL $PPID")
            .AppendLine("COMMIT;");
        var exitCode = RunCli(script.ToString());

        // .NET on Unix reports a process ended by a signal as 128 plus the signal number; KILL is
        // 9, giving 137.
        Assert.Equal(128 + 9, exitCode);
        Assert.True(File.Exists(file + "-wal"), "the killed writer should leave its journal behind");
        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("mine"));
        // The default of -1 keeps a missing "cli.0" from passing as its expected value 0.
        for (var i = 0; i < committed; i++) Assert.Equal(i, reopened.GetInt($"cli.{i}", -1));
        Assert.False(reopened.HasKey("uncommitted"));
    }

    [SqliteCliFact]
    public void A_store_and_another_process_writing_at_once_lose_nothing()
    {
        const int writes = 300;
        using var store = Open();
        var cli = Task.Run(() => RunCli(Inserts("cli", writes)));
        for (var i = 0; i < writes; i++) store.SetInt($"store.{i}", i);

        Assert.Equal(0, cli.Result);
        Assert.True(store.Flush(TimeSpan.FromSeconds(10)));
        Assert.True(store.isPersistent);
        using var reopened = Open();
        for (var i = 0; i < writes; i++)
        {
            Assert.Equal(i, reopened.GetInt($"store.{i}", -1));
            Assert.Equal(i, reopened.GetInt($"cli.{i}", -1));
        }
    }

    private static string Inserts(string prefix, int count)
    {
        // Lets the program wait up to 5000 ms for a lock held by the store instead of failing at
        // once.
        var script = new StringBuilder(".timeout 5000\n");
        for (var i = 0; i < count; i++) script.AppendLine($"INSERT INTO prefs VALUES ('{prefix}.{i}', 'int', {i});");
        return script.ToString();
    }

    private int RunCli(string script)
    {
        using var process = Process.Start(new ProcessStartInfo(SqliteCliFactAttribute.Cli, ["-bail", file])
        {
            RedirectStandardInput = true,
            RedirectStandardError = true,
        })!;
        process.StandardInput.Write(script);
        process.StandardInput.Close();
        // Reading to the end before waiting keeps the child from blocking on a full error pipe.
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(errors.Length == 0, errors);
        return process.ExitCode;
    }

    private SqlitePreferenceStore Open() => new(file, warnings.Add);
}
