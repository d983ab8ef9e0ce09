namespace Kettlewick.Core.Seams;

/// <summary>The kill feed: one line per death of a non-zombie combatant.</summary>
public interface IKillFeed
{
    /// <summary>Adds a line; <paramref name="name0"/> is the killer's name or empty, <paramref name="name1"/> the victim's.</summary>
    void AddItem(string name0, string name1);
}
