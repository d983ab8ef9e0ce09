namespace Kettlewick.Spawning;

/// <summary>Keeps one copy of <see cref="Item"/> at the point: a new copy is made 4 seconds after the last one has gone.</summary>
public class SpawnItem : Behaviour
{
    public const float RespawnSeconds = 4f;

    public GameObject? Item;
    public GameObject? _currentItem;
    public float _spawnTime = RespawnSeconds;

    protected override void FixedUpdate()
    {
        if (_currentItem != null) return;
        _spawnTime -= Time.fixedDeltaTime;
        if (_spawnTime > 0f) return;
        _spawnTime = RespawnSeconds;
        SpawnTheItem();
    }

    public void SpawnTheItem()
    {
        if (_currentItem != null) Destroy(_currentItem);
        if (Item != null) _currentItem = Instantiate(Item, transform.position, transform.rotation);
    }
}
