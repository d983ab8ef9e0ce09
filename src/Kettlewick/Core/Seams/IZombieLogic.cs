namespace Kettlewick.Core.Seams;

/// <summary>The zombie controller on a combatant's scene object, told when its zombie dies.</summary>
public interface IZombieLogic
{
    void OnDead();
}
