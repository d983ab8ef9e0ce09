using Kettlewick.Loot;
using Kettlewick.Core.Match;

namespace Kettlewick.Spawning;

/// <summary>
/// A placed point that, when created, makes with <see cref="ChanceSpawn"/> in 100 one weapon loot named from
/// its list, with an ammunition pack of the weapon's kind beside it, and then removes itself.
/// </summary>
public class WeaponSpawnPoint : Behaviour
{
    private const float AmmoDistance = 2f;

    public List<string> WeaponNames = new();
    public int NearAmmoNum = 40;
    public float RandomRadius;
    public int ChanceSpawn = 20;
    public WeaponLoot? LootPrefab;
    public AmmoLoot? AmmoPrefab;

    protected override void Awake()
    {
        if (WeaponNames.Count > 0 && Random.Range(0, 100) < ChanceSpawn && LootPrefab != null) Spawn(LootPrefab);
        Destroy(gameObject);
    }

    private void Spawn(WeaponLoot template)
    {
        var p = transform.position + RandomOffset.Flat(RandomRadius);
        var weapon = Instantiate(template, p, Quaternion.Identity);
        weapon.WeaponName = WeaponNames[Random.Range(0, WeaponNames.Count)];
        if (NearAmmoNum <= 0 || AmmoPrefab == null) return;
        var ammo = Instantiate(AmmoPrefab, SpawnInArea.GetNearPoint(p, AmmoDistance), Quaternion.Identity);
        var info = GlobalVariables.GetSettings()?.GetWeaponByName(weapon.WeaponName);
        if (info != null) ammo.BulletId = (int)info.bulletType;
        ammo.NumBullets = NearAmmoNum;
    }
}
