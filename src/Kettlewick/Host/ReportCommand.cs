/*
 * Turns the arguments of the report command into HostOptions in one pass, then checks that an
 * input and an output were given. Mistakes end in a CommandLineException, while a help flag
 * returns at once and skips those final checks.
 */
namespace Kettlewick.Host;

/// <summary>Reads <c>report FILE... --out MERGED [--plots DIR]</c>.</summary>
public static class ReportCommand
{
    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var inputs = new List<string>();
        string? output = null, plots = null;
        for (int i = 1; i < args.Count; i++)
        {
            string name = args[i];
            // Steps i onto the value so the loop does not read it again as an input: with --out at
            // index 2, the value is taken from 3 and the loop goes on at 4.
            string Value() => i + 1 < args.Count ? args[++i] : throw new CommandLineException($"{name} needs a value");
            switch (name)
            {
                case "--out": output = Value(); break;
                case "--plots": plots = Value(); break;
                case "--help" or "-h": return new HostOptions { Command = HostCommand.Help };
                case var _ when name.StartsWith("--", StringComparison.Ordinal): throw new CommandLineException($"unknown option '{name}' for report");
                default: inputs.Add(name); break;
            }
        }
        if (inputs.Count == 0) throw new CommandLineException("report needs at least one report file to read");
        if (output is null) throw new CommandLineException("report needs --out MERGED, the file to write");
        return new HostOptions { Command = HostCommand.Report, ReportInputs = inputs, ReportFile = output, PlotsFolder = plots };
    }
}
