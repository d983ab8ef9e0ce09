/*
 * Totals the bots found in the scene into one line for the headless runner. A single pass over
 * them gathers counts, seconds and a tally of states, and the text is then built with the
 * invariant culture so it reads the same on every machine.
 */
using System.Globalization;
using System.Text;

namespace Kettlewick;

/// <summary>A one-line account of the match's bots for the headless runner: who lives, kills, time judged stuck, what they are doing.</summary>
public static class BotReport
{
    public static string Summary()
    {
        int bots = 0, alive = 0, kills = 0, stuckEvents = 0;
        float acting = 0f, stuck = 0f, worstShare = 0f;
        var states = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var bot in EngineObject.FindObjectsOfType<Bot>(true))
        {
            bots++;
            var character = bot.character;
            if (character != null && character.Alive())
            {
                alive++;
                string state = BotThought.StateOf(bot).ToString();
                states[state] = states.GetValueOrDefault(state) + 1;
            }
            // Kills are added outside the alive test, so a dead bot's kills still count.
            if (character != null) kills += character.kills;
            acting += bot.actingSeconds;
            stuck += bot.stuckSeconds;
            stuckEvents += bot.stuckCount;
            // Ten acting seconds are required because a short life gives a wild share: 3 stuck of
            // 12 counts as 25%, while 2 of 2 is passed over.
            if (bot.actingSeconds > 10f) worstShare = MathF.Max(worstShare, bot.stuckSeconds / bot.actingSeconds);
        }
        var line = new StringBuilder();
        line.Append(CultureInfo.InvariantCulture,
            $"bots: {alive} of {bots} alive, {kills} kills by bots, stuck {stuckEvents} times, {100f * stuck / MathF.Max(acting, 1e-3f):F1}% of acting time (worst bot {100f * worstShare:F1}%); now");
        foreach (var (state, count) in states) line.Append(CultureInfo.InvariantCulture, $" {state} {count}");
        return line.ToString();
    }
}
