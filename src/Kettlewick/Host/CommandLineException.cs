/*
 * An exception that carries only its message and cannot be subclassed.
 */
namespace Kettlewick.Host;

public sealed class CommandLineException(string message) : Exception(message);
