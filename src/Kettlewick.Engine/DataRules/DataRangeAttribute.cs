using System.Globalization;

namespace Kettlewick.Engine.DataRules;

/// <summary>
/// The allowed values of a number in a data file, with its unit: the one place a key's range is stated. On a list
/// or pair of numbers it holds for every number in it. The game's data loader checks it; docs/data.md lists it.
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DataRangeAttribute(double min, double max, string unit) : Attribute
{
    public double Min { get; } = min;
    public double Max { get; } = max;

    /// <summary>"s", "hit points", "units", or "" for a plain count or factor.</summary>
    public string Unit { get; } = unit;

    public bool Holds(double value) => value >= Min && value <= Max;

    /// <summary>"0 .. 3600 s"</summary>
    public string Text => string.Create(CultureInfo.InvariantCulture, $"{Min:0.###} .. {Max:0.###}{(Unit.Length > 0 ? " " + Unit : "")}");
}
