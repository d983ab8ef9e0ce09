/*
 * Carries the message for a mistyped command line from parser to caller.
 */
namespace Kettlewick;

public sealed class CommandLineException(string message) : Exception(message);
