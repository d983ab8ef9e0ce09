namespace Kettlewick;

/// <summary>The zombie controller as the bots know it: the behaviour that chooses a victim among them.</summary>
public class ZombieLogic : Behaviour
{
}
