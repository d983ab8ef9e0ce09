/*
 * Collects killer and victim pairs in call order; MatchWorld installs it as KillFeed.Instance.
 */
using Kettlewick.Core.Seams;

namespace Kettlewick.Tests.Core.Helpers;

public sealed class RecordingFeed : IKillFeed
{
    public readonly List<(string Killer, string Victim)> Lines = new();

    public void AddItem(string name0, string name1) => Lines.Add((name0, name1));
}
