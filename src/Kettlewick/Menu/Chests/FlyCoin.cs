namespace Kettlewick.Menu.Chests;

/// <summary>A coin flying from an opened chest to the coin counter; it shows its value on the counter when it lands.</summary>
public class FlyCoin : Behaviour
{
    public Vector3 startPos;
    public Vector3 endPos;

    public void FlyToPos(Vector3 start, Vector3 end)
    {
        startPos = start;
        endPos = end;
    }

    public void Land()
    {
        MoneyPanel.instance?.Land(RewardedChest.CoinValue);
        Destroy(gameObject);
    }
}
