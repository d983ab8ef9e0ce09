/*
 * Checks that sixteen walking combatants, one of them not a bot, allocate nothing per frame after
 * 120 frames of warm-up.
 */
using Kettlewick.Tests.Core.Helpers;
using Kettlewick.Core.Combatant;

namespace Kettlewick.Tests.Core.Combatant;

[Collection(AllocationCollection.Name)]
public class FrameAllocationTests : MatchTest
{
    [Fact]
    public void Frames_of_walking_and_aiming_combatants_allocate_nothing()
    {
        var players = new List<Player>();
        for (int i = 0; i < 16; i++) players.Add(World.Spawn($"F{i}", new Vector3(20 + 5 * i, 0, 20), bot: i > 0));
        Settle();
        foreach (var p in players)
        {
            p.MyOnBecameVisible();
            p.move_direction = new Vector3(0.3f, 0f, 0.5f);
            // No rounds are given, so the count covers walking, turning and aiming but no shots;
            // only the first combatant aims.
            p.shooter!.SetWeapon("AK", 0);
        }
        players[0].aim_direction = Vector3.UnitZ;
        Frames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
