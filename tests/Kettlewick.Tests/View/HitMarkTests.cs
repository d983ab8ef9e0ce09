/*
 * Places a bot at a given offset from the human player, lets it deal damage, and checks that the
 * mark appears on the ring towards the bot, points outwards and is switched off after its time.
 * Directions are compared by dot product of unit vectors, where 1 means the same direction.
 */
using Kettlewick.Tests.Loot;
using Kettlewick.View;

namespace Kettlewick.Tests.View;

public class HitMarkTests : LootTest
{
    [Theory]
    [InlineData(5f, 0f)]
    [InlineData(0f, -7f)]
    [InlineData(-3f, 3f)]
    public void A_hit_marks_the_ring_edge_towards_the_attacker_and_the_mark_fades_away(float dx, float dz)
    {
        var mark = Human.gameObject.AddComponent<HitMark>();
        StandOn(Human, Spot);
        StandOn(Bot, Spot + new Vector3(dx, 0f, dz));
        Frames(1);
        Human.health!.ApplyDamage(10f, Bot.gameObject);
        var at = mark.mark!.transform.position - Human.transform.position;
        Assert.True(mark.mark.gameObject.activeSelf);
        Assert.Equal(HitMark.Distance, new Vector2(at.X, at.Z).Length(), 0.01f);
        Assert.True(Vector2.Dot(Vector2.Normalize(new Vector2(at.X, at.Z)), Vector2.Normalize(new Vector2(dx, dz))) > 0.99f, $"mark at {at}");
        Assert.True(Vector3.Dot(mark.mark.transform.forward, Vector3.Normalize(new Vector3(dx, 0f, dz))) > 0.99f, "the arrow points away from the player");

        // Converts the mark's lifetime into frames of 0.02 seconds, with two extra to absorb
        // rounding.
        Frames((int)(HitMark.Seconds / 0.02f) + 2);
        Assert.False(mark.mark.gameObject.activeSelf);
    }
}
