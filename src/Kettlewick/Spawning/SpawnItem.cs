using Kettlewick.Loot;

namespace Kettlewick.Spawning;

/// <summary>
/// Keeps one copy of <see cref="Item"/> at the point: a new copy is made 4 seconds after the last one has gone. A loot
/// comes from the <see cref="LootPool"/>, and is gone once taken even when the pool has placed it again elsewhere.
/// </summary>
public class SpawnItem : Behaviour
{
    public const float RespawnSeconds = 4f;

    public GameObject? Item;
    public GameObject? _currentItem;
    public float _spawnTime = RespawnSeconds;
    private LootRef<LootObject> currentLoot;

    /// <summary>Whether the copy made last is still here.</summary>
    public bool itemPresent => _currentItem != null && (currentLoot.Equals(default) || currentLoot.Live != null);

    protected override void FixedUpdate()
    {
        if (itemPresent) return;
        _spawnTime -= Time.fixedDeltaTime;
        if (_spawnTime > 0f) return;
        _spawnTime = RespawnSeconds;
        SpawnTheItem();
    }

    public void SpawnTheItem()
    {
        if (itemPresent)
        {
            if (currentLoot.Live is { } old) old.Remove();
            else Destroy(_currentItem);
        }
        currentLoot = default;
        if (Item == null) return;
        if (Item.GetComponent<LootObject>() is { } template)
        {
            var copy = LootPool.Current.Take(template, transform.position, transform.rotation);
            _currentItem = copy.gameObject;
            currentLoot = new LootRef<LootObject>(copy);
        }
        else _currentItem = Instantiate(Item, transform.position, transform.rotation);
    }
}
