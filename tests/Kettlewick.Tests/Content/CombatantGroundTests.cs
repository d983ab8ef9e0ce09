using Kettlewick.Tests.Core;
using Kettlewick.Content;
using Kettlewick.Content.Island;

namespace Kettlewick.Tests.Content;

public class CombatantGroundTests : GameTest
{
    /// <summary>
    /// A combatant walking into one of the island's low round obstacles (a capsule no taller than it is wide, so a
    /// ball) is pushed aside but never lifted onto it: a lifted body has no gravity to bring it down, and a bot held
    /// a unit above its path corners never reaches one.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    [InlineData(0.7f)]
    public void A_combatant_walking_into_a_low_round_obstacle_stays_on_the_ground(float sideways)
    {
        var map = IslandSamples.Get(0).Map;
        var post = map.obstacles.First(o => o.isCircle && o.size.Y < 2f * o.radius && o.radius > 0.8f);
        IslandScenery.Build(map);
        var combatant = EngineObject.Instantiate(CombatantFactory.CreateTemplate(null));
        var ground = new Vector3(post.center.X, 0.04f, post.center.Z);
        var start = ground + new Vector3(-post.radius - 1.5f, 0f, sideways);
        combatant.transform.position = start;
        Frames(1);

        var heading = Vector3.UnitX;
        for (int i = 0; i < 100; i++)
        {
            combatant.transform.position += heading * CombatantFactory.WalkSpeed * 0.02f;
            Frames(1);
        }

        var at = combatant.transform.position;
        Assert.Equal(start.Y, at.Y, 3);
        Assert.True(Vector3.Distance(new Vector3(at.X, 0.04f, at.Z), ground) >= post.radius + CombatantFactory.BodyRadius - 0.05f, $"the combatant got into the obstacle at {at}");
    }
}
