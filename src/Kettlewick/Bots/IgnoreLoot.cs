using Kettlewick.Loot;

namespace Kettlewick.Bots;

/// <summary>A loot the bot refuses to choose for the remaining <see cref="time"/> seconds.</summary>
public sealed class IgnoreLoot
{
    public LootObject obj;
    public float time;

    public IgnoreLoot(LootObject obj, float time)
    {
        this.obj = obj;
        this.time = time;
    }
}
