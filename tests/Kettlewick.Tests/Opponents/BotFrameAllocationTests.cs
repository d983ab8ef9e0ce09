using Kettlewick.Tests.Core;
using Kettlewick.Bots;

namespace Kettlewick.Tests.Opponents;

[Collection(AllocationCollection.Name)]
public class BotFrameAllocationTests : BotTest
{
    [Theory]
    [InlineData(BotDifficulty.Normal)]
    [InlineData(BotDifficulty.Hard)]
    public void Frames_of_bots_wandering_looting_fighting_and_finding_paths_allocate_nothing(string level)
    {
        BotDifficulty.Current = level;
        for (int i = 0; i < 12; i++)
        {
            var bot = SpawnBot(new Vector3(20 + 6 * (i % 4), 0, 20 + 6 * (i / 4)), name: $"Bot {i}");
            bot.gameObject.SendMessage("MyOnBecameVisible");
        }
        Settle();
        // The bots aim, but their weapons stay silent: the shooters' projectile pools are not the bots' frame.
        foreach (var bot in FindObjectsOfType<Bot>()) bot.character!.shooter!.enabled = false;
        for (int i = 0; i < 20; i++) Armor(i % 6, new Vector3(30 + 3 * i, 0, 60));
        // Long enough for every bot to have met every other; then every bot holds a path at once, so the path pool has one per bot.
        Frames(1500);
        var bots = FindObjectsOfType<Bot>();
        foreach (var bot in bots) bot.target.setPos(new Vector3(100, 0, 100), false);
        Frames(5);
        foreach (var bot in bots) bot.target.clear();
        // At hard every bot has an attacker in reach to hunt in the attack mode, and some are hurt and back off.
        for (int i = 0; i < bots.Length && level == BotDifficulty.Hard; i++)
        {
            var bot = bots[i];
            if (bot.players.Count > 0) bot.AddDangerPlayer(bot.players[0], 600f);
            if (i % 3 == 0) bot.character!.health!.CurrentHitPoint = bot.character.health.MaxHitPoint * 0.3f;
        }
        bool attacked = false;
        for (int frame = 0; frame < 100; frame++)
        {
            Frames(1);
            attacked |= bots.Any(b => b.stateName == "AttackMove");
        }
        Assert.Equal(level == BotDifficulty.Hard, attacked);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames(300);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.DoesNotContain(Engine.Log.Entries, e => e.Level >= LogLevel.Warning);
        Assert.All(bots, b => Assert.NotEqual("", b.stateName));
        Assert.Contains(bots, b => b.character!.aim_direction != Vector3.Zero);
    }
}
