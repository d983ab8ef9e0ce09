namespace Kettlewick;

/// <summary>Base of every loot kind lying on the map.</summary>
public class LootObject : Behaviour
{
    public bool isTaken;
}
