namespace Kettlewick;

/// <summary>A med-kit lying on the ground.</summary>
public class MedKitLoot : LootObject
{
    public int MedKitType;
    public float Hp;
}
