/*
 * Pins down how Health divides a hit between the body and the worn armor, and when a found piece
 * replaces a worn one. The constructor spawns one target with the 1000 hit points of the test
 * tuning, enough to survive the hits of each test.
 */
using Kettlewick.Core.Damage;
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Catalog;
using Kettlewick.Loot;

namespace Kettlewick.Tests.Core.Damage;

public class ArmorShareTests : MatchTest
{
    private readonly Health health;

    public ArmorShareTests()
    {
        health = World.Spawn("Target", new Vector3(10, 0, 10)).GetComponent<Health>()!;
        Settle();
    }

    /// <summary>
    /// Adds pieces straight to the list, past the checks of AddArmor. Classes alternate 0, 1, so
    /// two pieces never share a class.
    /// </summary>
    private void Wear(params float[] points)
    {
        for (int i = 0; i < points.Length; i++) health.Armors.Add(new Armor("piece", 0, i % 2, points[i], points[i]));
    }

    /// <summary>
    /// Returns what the body lost, not what was dealt; the difference is what the armor took.
    /// </summary>
    private float Hit(float amount)
    {
        float before = health.CurrentHitPoint;
        health.ApplyDamage(amount, null);
        return before - health.CurrentHitPoint;
    }

    [Fact]
    public void A_helmet_of_60_takes_half_then_breaks_then_passes_everything()
    {
        // Of the first 100 the helmet takes 50 and keeps 10. It can take only those 10 of the
        // second hit, so 90 pass, and then all 100. At zero it stays in the list.
        Wear(60f);
        Assert.Equal(50f, Hit(100f), 3);
        Assert.Equal(10f, health.Armors[0].ArmorCurrentHP, 3);
        Assert.Equal(90f, Hit(100f), 3);
        Assert.Equal(0f, health.Armors[0].ArmorCurrentHP);
        Assert.Equal(100f, Hit(100f), 3);
        Assert.Single(health.Armors);
    }

    /// <summary>
    /// Body and pieces share equally: 90 over two pieces and the body is 30 each. A piece with 10
    /// points takes 10 of its 30 and lets 20 through, so the body loses 30 + 20 = 50.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 90f)]
    [InlineData(new[] { 500f, 500f }, 30f)]
    [InlineData(new[] { 10f, 500f }, 50f)]
    public void The_body_takes_its_share_plus_what_the_pieces_let_through(float[] pieces, float expected)
    {
        Wear(pieces);
        Assert.Equal(expected, Hit(90f), 3);
    }

    [Fact]
    public void A_better_piece_replaces_the_worn_one_of_its_class_and_a_broken_piece_is_replaced_too()
    {
        ArmorLoot Loot(int type, float hp)
        {
            var loot = new GameObject("Vest").AddComponent<ArmorLoot>();
            loot.ArmorType = type;
            loot.ArmorHp = hp;
            loot.ArmorInitialHp = hp;
            return loot;
        }
        // An equal piece is refused, not only a worse one: against 100, both 100 and 80 fail and
        // 150 replaces it.
        Assert.True(health.AddArmor(Loot(1, 100f)));
        Assert.False(health.CanTake(Loot(1, 100f)));
        Assert.False(health.AddArmor(Loot(1, 80f)));
        Assert.True(health.AddArmor(Loot(1, 150f)));
        Assert.Equal([150f], health.Armors.Select(a => a.ArmorCurrentHP));

        // With the worn piece at 0, even 50 is an improvement. The type 0 piece belongs to another
        // class, so it is added beside it.
        health.Armors[0].ArmorCurrentHP = 0f;
        Assert.True(health.CanTake(Loot(1, 50f)));
        Assert.True(health.AddArmor(Loot(1, 50f)));
        Assert.Equal([50f], health.Armors.Select(a => a.ArmorCurrentHP));
        Assert.True(health.AddArmor(Loot(0, 20f)));
        Assert.Equal(2, health.Armors.Count);
    }
}
