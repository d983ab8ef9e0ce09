namespace Kettlewick.Engine.DataRules;

/// <summary>A list of a data file that needs at least this many entries for the game to use it.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class DataMinCountAttribute(int count) : Attribute
{
    public int Count { get; } = count;
}
