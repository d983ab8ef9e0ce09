/*
 * Checks the ranges, end points and repeatability of the random numbers, both through the shared
 * Random and through separately seeded RandomSource objects.
 */
namespace Kettlewick.Engine.Tests.Mathematics;

public class RandomTests : EngineTest
{
    [Theory]
    [InlineData(0, 2)]
    [InlineData(-3, 4)]
    [InlineData(10, 11)]
    public void Whole_numbers_exclude_the_upper_bound_and_reach_every_other_value(int a, int b)
    {
        var seen = new HashSet<int>();
        // At most seven values are possible, so 2000 draws practically cannot miss one.
        for (int i = 0; i < 2000; i++) seen.Add(Random.Range(a, b));
        Assert.Equal(Enumerable.Range(a, b - a).ToHashSet(), seen);
    }

    [Fact]
    public void Empty_whole_range_answers_its_lower_bound()
    {
        // An empty or reversed range gives the lower bound instead of throwing.
        Assert.Equal(5, Random.Range(5, 5));
        Assert.Equal(5, Random.Range(5, 2));
    }

    [Fact]
    public void Reals_stay_within_both_ends_and_reach_them()
    {
        var source = new RandomSource(3);
        // Both start at the opposite end, so the first draw replaces them. The loop stops once
        // exactly 0 and exactly 1 have been seen; the fixed seed makes the number of draws
        // repeatable.
        float min = 1, max = 0;
        for (int i = 0; i < 60_000_000 && (min > 0 || max < 1); i++)
        {
            float v = source.Value();
            Assert.InRange(v, 0f, 1f);
            min = MathF.Min(min, v);
            max = MathF.Max(max, v);
        }
        Assert.Equal(0f, min);
        Assert.Equal(1f, max);
        for (int i = 0; i < 1000; i++) Assert.InRange(Random.Range(-2f, 3f), -2f, 3f);
    }

    [Fact]
    public void Points_lie_inside_the_unit_ball()
    {
        for (int i = 0; i < 1000; i++)
        {
            Assert.True(Random.insideUnitSphere.LengthSquared() <= 1f);
            Assert.True(Random.insideUnitCircle.LengthSquared() <= 1f);
            Assert.Equal(1f, Random.onUnitSphere.Length(), 4);
        }
    }

    [Fact]
    public void The_same_seed_replays_the_same_sequence()
    {
        var a = new RandomSource(42);
        var b = new RandomSource(42);
        var c = new RandomSource(43);
        // ToArray fixes the values: a lazy query would draw new numbers from the source when it is
        // read again for the second comparison.
        var sa = Enumerable.Range(0, 20).Select(_ => a.Range(0, 1000)).ToArray();
        Assert.Equal(sa, Enumerable.Range(0, 20).Select(_ => b.Range(0, 1000)));
        Assert.NotEqual(sa, Enumerable.Range(0, 20).Select(_ => c.Range(0, 1000)));
    }
}
