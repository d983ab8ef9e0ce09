namespace Kettlewick.Engine;

/// <summary>What a collision event reports about the other side.</summary>
public sealed class Collision
{
}
