namespace Kettlewick.Core.Catalog;

/// <summary>A carried med-kit: its kind, the hit points it restores and the seconds left until it takes effect.</summary>
[Serializable]
public class MedKit
{
    public int MedKitId;
    public float HP;
    public float HealingTime;

    public MedKit(int medKitId, float hp, float healingTime)
    {
        MedKitId = medKitId;
        HP = hp;
        HealingTime = healingTime;
    }
}
