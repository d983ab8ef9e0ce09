namespace Kettlewick.Tests;

[Collection(GameCollection.Name)]
public class BotFrameAllocationTests : BotTest
{
    [Fact]
    public void Frames_of_bots_wandering_looting_fighting_and_finding_paths_allocate_nothing()
    {
        for (int i = 0; i < 12; i++)
        {
            var bot = SpawnBot(new Vector3(20 + 6 * (i % 4), 0, 20 + 6 * (i / 4)), name: $"Bot {i}");
            bot.gameObject.SendMessage("MyOnBecameVisible");
        }
        Frames(1);
        foreach (var bot in FindObjectsOfType<Bot>()) bot.character!.health!.CurrentHitPoint = 1e9f;
        for (int i = 0; i < 20; i++) Armor(i % 6, new Vector3(30 + 3 * i, 0, 60));
        // Long enough for the engine's pools (projectiles, paths) to reach their working size.
        Frames(2000);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(FindObjectsOfType<Bot>(), b => Assert.NotEqual("", b.stateName));
    }
}
