namespace Kettlewick.Core.Match;

/// <summary>The messages sent in a match, readied as it is built so that no first delivery in play makes its calls.</summary>
public static class PlayMessages
{
    public const string Attacked = "OnAttaked";
    public const string BecameVisible = "MyOnBecameVisible";
    public const string BecameInvisible = "MyOnBecameInvisible";

    public static void Prepare()
    {
        GameObject.PrepareMessage(Attacked);
        GameObject.PrepareMessage(BecameVisible);
        GameObject.PrepareMessage(BecameInvisible);
    }
}
