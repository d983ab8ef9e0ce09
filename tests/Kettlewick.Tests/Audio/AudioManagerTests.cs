/*
 * Checks how AudioManager chooses, scales, mutes and loops sounds. Tests create it over the small
 * Bank from AudioTest, call its static methods and read what reached the recording backend: clip
 * names, volumes, loop flags and the number still playing. Sound effects may also enter through
 * the Sfx seam. Stored switches matter at creation, so a test that needs them writes PlayerPrefs
 * first.
 */
using Kettlewick.Tests.Core;
using Kettlewick.Audio;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.Audio;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Tests.Audio;

/// <summary>
/// xUnit runs the tests of one collection one after another, which keeps them apart from other
/// tests in it that measure allocations.
/// </summary>
[Collection(AllocationCollection.Name)]
public class AudioManagerTests : AudioTest
{
    /// <summary>
    /// The user stands at the origin and Beep's own volume is 0.8, scaled by 1 - distance / 25. At
    /// 12.5 units that gives 0.8 x 0.5 = 0.4 and at 20 units 0.8 x 0.2 = 0.16. From 25 units the
    /// factor is no longer positive, and nothing may reach the backend.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.8f)]
    [InlineData(12.5f, 0.4f)]
    [InlineData(20f, 0.16f)]
    [InlineData(25f, null)]
    [InlineData(40f, null)]
    public void A_sound_fades_linearly_with_distance_from_the_user_and_is_not_played_from_25_units(float distance, float? volume)
    {
        var manager = AudioManager.Create(Bank);
        var user = new GameObject("user");
        var source = new GameObject("source");
        source.transform.position = new Vector3(0f, 0f, distance);
        AudioManager.SetUser(user);

        AudioManager.PlaySfx("Beep", source);

        if (volume is null) Assert.Empty(Recorder.played);
        else Assert.Equal(volume.Value, Assert.Single(Recorder.played).volume, 4);
        Assert.Same(manager, AudioManager.instance);
    }

    /// <summary>
    /// The source lies 100 units out, where distance would silence it. Three cases skip the fade
    /// and keep 0.8: no user set yet, no source given, and a user already destroyed.
    /// </summary>
    [Fact]
    public void Without_a_source_or_a_user_or_with_a_destroyed_one_a_sound_plays_at_its_variants_volume()
    {
        AudioManager.Create(Bank);
        var far = new GameObject("far");
        far.transform.position = new Vector3(100f, 0f, 0f);
        AudioManager.PlaySfx("Beep", far);
        var user = new GameObject("user");
        AudioManager.SetUser(user);
        AudioManager.PlaySfx("Beep", null);
        EngineObject.DestroyImmediate(user);
        AudioManager.PlaySfx("Beep", far);

        Assert.Equal([0.8f, 0.8f, 0.8f], Recorder.played.Select(p => p.volume));
    }

    [Fact]
    public void Unknown_names_sounds_without_variants_and_a_muted_manager_play_nothing_and_the_seam_reaches_the_manager()
    {
        // No manager exists at this point, and the call must pass without throwing.
        AudioManager.PlaySfx("Beep", null);
        AudioManager.Create(Bank);
        AudioManager.PlaySfx("Nope", null);
        AudioManager.PlaySfx("Empty", null);
        Assert.Empty(Recorder.played);

        Sfx.PlaySfx("Beep", null);
        AudioManager.setMute(true);
        Sfx.PlaySfx("Beep", null);
        Assert.Equal(["Beep#0"], Played);
    }

    /// <summary>
    /// With even odds, 40 draws would miss one of the two variants about once in 2^39 runs. A count
    /// of 2 after 40 plays shows that a repeat restarts its variant's sound instead of stacking
    /// another.
    /// </summary>
    [Fact]
    public void Variants_are_picked_at_random_and_a_variant_played_again_restarts()
    {
        AudioManager.Create(Bank);
        for (int i = 0; i < 40; i++) AudioManager.PlaySfx("Two", null);

        Assert.Equal(["Two#0", "Two#1"], Played.Distinct().Order());
        Assert.Equal(2, Recorder.playingCount);
    }

    /// <summary>
    /// Both scenes create a manager, so loading the second one produces a duplicate. The first must
    /// remain the instance, and the two frames leave time for the load and the duplicate's removal.
    /// </summary>
    [Fact]
    public void A_second_manager_removes_itself_and_the_first_survives_scene_loads()
    {
        SceneManager.Register(0, "A", _ => AudioManager.Create(Bank));
        SceneManager.Register(1, "B", _ => AudioManager.Create(Bank));
        SceneManager.LoadScene(0);
        Frames(1);
        var first = AudioManager.instance;
        SceneManager.LoadScene(1);
        Frames(2);

        Assert.NotNull(first);
        Assert.Same(first, AudioManager.instance);
        Assert.Single(EngineObject.FindObjectsOfType<AudioManager>());
    }

    [Fact]
    public void Stored_switches_are_read_when_the_manager_is_made()
    {
        PlayerPrefs.SetInt(ProfileKeys.SoundsOn, 0);
        PlayerPrefs.SetInt(ProfileKeys.MusicOn, 0);
        var manager = AudioManager.Create(Bank);
        AudioManager.PlayMusic(SceneMusic.Menu);
        AudioManager.PlaySfx("Beep", null);

        Assert.True(manager.muted);
        Assert.True(manager.music_muted);
        Assert.Empty(Recorder.played);
    }

    /// <summary>
    /// Asking for the loop already playing adds no entry, and a different loop replaces it, so one
    /// sound is playing. The manager keeps the current loop's name while muted: switching music
    /// back on starts Match again without a new PlayMusic call.
    /// </summary>
    [Fact]
    public void Each_scene_plays_its_loop_once_and_the_music_switch_stops_and_restarts_it()
    {
        AudioManager.Create(Bank);
        AudioManager.PlayMusic(SceneMusic.Menu);
        AudioManager.PlayMusic(SceneMusic.Menu);
        AudioManager.PlayMusic(SceneMusic.Match);
        Assert.Equal([SceneMusic.Menu, SceneMusic.Match], Played);
        Assert.All(Recorder.played, p => Assert.True(p.loop));
        Assert.Equal(1, Recorder.playingCount);

        AudioManager.setMusicMute(true);
        Assert.Equal(0, Recorder.playingCount);
        AudioManager.setMusicMute(false);
        Assert.Equal(SceneMusic.Match, Played.Last());
        Assert.Equal(1, Recorder.playingCount);
    }

    [Fact]
    public void Playing_sounds_at_a_source_allocates_nothing()
    {
        // The recording backend keeps a list of plays, which would itself allocate as it grows, so
        // a silent one takes its place.
        AudioSystem.Current.backend = new SilentAudioBackend();
        AudioManager.Create(Bank);
        var user = new GameObject("user");
        var source = new GameObject("source");
        AudioManager.SetUser(user);
        // Warms up the play path before the first reading, so that one-time costs stay out of the
        // measured 200 plays and five frames.
        for (int i = 0; i < 10; i++) AudioManager.PlaySfx("Two", source);
        Frames(2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            AudioManager.PlaySfx("Two", source);
            AudioManager.PlaySfx("Beep", source);
        }
        Frames(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
