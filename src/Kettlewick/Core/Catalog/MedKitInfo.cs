using Kettlewick.Loot;

namespace Kettlewick.Core.Catalog;

/// <summary>A catalog med-kit kind: 0 is the small kit, 1 the big kit.</summary>
[Serializable]
public class MedKitInfo
{
    public string ArmorName = "Empty weapon";
    public int MedKitId;
    public GameObject? ArmorPrefab;
    public Sprite? MedKitImage;
    public GameObject? MuzzleEffect;
    public float HP;
    public MedKitLoot? Drop;
}
