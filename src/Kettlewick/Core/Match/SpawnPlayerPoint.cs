namespace Kettlewick.Core.Match;

/// <summary>Marks a start point in a scene.</summary>
public class SpawnPlayerPoint : Behaviour
{
}
