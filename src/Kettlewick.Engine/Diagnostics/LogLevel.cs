/*
 * Grades log entries; EngineLog prefixes warnings and errors accordingly.
 */
namespace Kettlewick.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
