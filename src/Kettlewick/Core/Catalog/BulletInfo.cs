namespace Kettlewick;

/// <summary>A catalog ammunition kind.</summary>
[Serializable]
public class BulletInfo
{
    public int BulletId;
    public GameObject? BulletPrefab;
    public GameObject? LootPrefab;
    public GameObject? MuzzleEffect;
    public AmmoLoot? Drop;
}
