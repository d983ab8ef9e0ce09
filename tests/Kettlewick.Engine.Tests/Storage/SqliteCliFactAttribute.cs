namespace Kettlewick.Engine.Tests.Storage;

/// <summary>A test that drives a second process through the sqlite3 command-line shell.</summary>
public sealed class SqliteCliFactAttribute : FactAttribute
{
    public const string Cli = "/usr/bin/sqlite3";

    public SqliteCliFactAttribute()
    {
        if (!File.Exists(Cli)) Skip = $"{Cli} is not installed";
    }
}
