namespace Kettlewick.Core.Catalog;

/// <summary>Spare rounds of one ammunition kind.</summary>
[Serializable]
public class BulletsInPoket
{
    public int bulletId;
    public int amount;

    public BulletsInPoket(int bi, int am)
    {
        bulletId = bi;
        amount = am;
    }
}
