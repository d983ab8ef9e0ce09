namespace Kettlewick.Core.Seams;

/// <summary>Plays the game's sounds by name.</summary>
public interface ISfxPlayer
{
    /// <summary>Plays <paramref name="name"/>, attenuated by the distance of <paramref name="source"/> from the user (none when null).</summary>
    void PlaySfx(string name, GameObject? source);

    /// <summary>The scene object that hears: the human player's character.</summary>
    void SetUser(GameObject user);
}
