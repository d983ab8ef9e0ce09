/*
 * Records the name of each sound played, in order, so that tests can check it.
 */
using Kettlewick.Core.Seams;

namespace Kettlewick.Tests.Core.Helpers;

public sealed class RecordingSound : ISfxPlayer
{
    public readonly List<string> Played = new();
    public GameObject? User;

    public void PlaySfx(string name, GameObject? source) => Played.Add(name);

    public void SetUser(GameObject user) => User = user;
}
