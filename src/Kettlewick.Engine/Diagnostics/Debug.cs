namespace Kettlewick.Engine.Diagnostics;

/// <summary>Logging to the current engine's log (or the process log when no engine is bound).</summary>
public static class Debug
{
    private static readonly EngineLog ProcessLog = new();

    private static EngineLog Sink => EngineInstance.CurrentOrNull?.Log ?? ProcessLog;

    public static void Log(object? message) => Sink.Write(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogWarning(object? message) => Sink.Write(LogLevel.Warning, message?.ToString() ?? "Null");
    public static void LogError(object? message) => Sink.Write(LogLevel.Error, message?.ToString() ?? "Null");
    /// <summary>Logs to the kept entries and the log file only, not the console.</summary>
    public static void LogQuietly(object? message) => Sink.WriteQuietly(LogLevel.Info, message?.ToString() ?? "Null");
    public static void LogException(Exception ex) => Sink.Write(LogLevel.Error, ex.ToString());
}
