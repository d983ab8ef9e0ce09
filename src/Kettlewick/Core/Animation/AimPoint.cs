namespace Kettlewick.Core.Animation;

/// <summary>Marks the aiming point of a character model.</summary>
public class AimPoint : Behaviour
{
}
