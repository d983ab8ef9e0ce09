using Kettlewick.Loot;

namespace Kettlewick.Bots;

/// <summary>A loot the bot refuses to choose for the remaining <see cref="time"/> seconds.</summary>
public sealed class IgnoreLoot
{
    private LootRef<LootObject> seen;
    public float time;

    public IgnoreLoot(LootObject obj, float time)
    {
        seen = new LootRef<LootObject>(obj);
        this.time = time;
    }

    /// <summary>The loot refused; null once it is gone, also after the pool has placed it again as another drop.</summary>
    public LootObject obj
    {
        get => seen.Live!;
        set => seen = new LootRef<LootObject>(value);
    }
}
