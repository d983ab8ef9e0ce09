/*
 * Carries one pair's change: IsEnter is true for enter, false for exit.
 */
namespace Kettlewick.Engine.Collisions;

internal readonly struct ContactEvent
{
    public ContactEvent(ContactPair pair, bool isEnter)
    {
        Pair = pair;
        IsEnter = isEnter;
    }

    public ContactPair Pair { get; }
    public bool IsEnter { get; }
}
