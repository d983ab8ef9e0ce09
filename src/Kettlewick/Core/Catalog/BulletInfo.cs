/*
 * Ties an ammunition id to its assets; Settings.GetBullet returns the first entry whose BulletId
 * matches, not a list position.
 */
using Kettlewick.Loot;

namespace Kettlewick.Core.Catalog;

/// <summary>A catalog ammunition kind.</summary>
[Serializable]
public class BulletInfo
{
    public int BulletId;
    public Sprite? IconImage;
    public GameObject? BulletPrefab;
    public GameObject? LootPrefab;
    public GameObject? MuzzleEffect;
    public AmmoLoot? Drop;
}
