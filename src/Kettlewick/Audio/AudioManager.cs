using Kettlewick.Core.Seams;
using Kettlewick.Engine.Audio;
using Kettlewick.Core;
using Kettlewick.Engine.Storage;
using Kettlewick.Core.Helpers;
using Kettlewick.Profile;

namespace Kettlewick.Audio;

/// <summary>
/// The game's one persistent sound player. Sounds are played by name from <see cref="sounds"/>, one random
/// variant at a time, attenuated linearly with their distance from <see cref="user"/> and not played from
/// <see cref="distance"/> on. It also plays the music loop the current scene asks for while music is on.
/// The instance belongs to the engine it was made in.
/// </summary>
public sealed class AudioManager : Behaviour, ISfxPlayer
{
    public Sound[] sounds = [];

    public bool muted;

    public bool music_muted;

    /// <summary>The player's sound-effect volume, 0 to 1 (the setting "SOUNDS_VOLUME"), times each variant's own.</summary>
    public float effectsVolume = 1f;

    /// <summary>The player's music volume, 0 to 1 (the setting "MUSIC_VOLUME"), times the loop's own.</summary>
    public float musicVolume = 1f;

    float musicLoopVolume = 1f;

    public GameObject? user;

    public float distance = 25f;

    /// <summary>The music loops by name, set with the sound table.</summary>
    public IReadOnlyDictionary<string, SoundVariant> music = new Dictionary<string, SoundVariant>();

    AudioSource? musicSource;
    string? musicTrack;

    public static AudioManager? instance => InstanceSlot<AudioManager>.Get();

    /// <summary>The manager of this engine, made from the shipped sound table when there is none yet.</summary>
    public static AudioManager Ensure() => instance ?? Create(SoundBank.Default);

    /// <summary>A manager on a new object with the bank's table, as a scene places it.</summary>
    public static AudioManager Create(SoundBank bank)
    {
        var holder = new GameObject("AudioManager");
        holder.SetActive(false);
        var manager = holder.AddComponent<AudioManager>();
        manager.sounds = bank.CopySounds();
        manager.music = bank.Music;
        holder.SetActive(true);
        return manager;
    }

    protected override void Awake()
    {
        if (instance != null && instance != this)
        {
            Destroy(this);
            return;
        }
        InstanceSlot<AudioManager>.Set(this);
        Sfx.Instance = this;
        music_muted = PlayerPrefs.GetInt(ProfileKeys.MusicOn, 1) == 0;
        muted = PlayerPrefs.GetInt(ProfileKeys.SoundsOn, 1) == 0;
        effectsVolume = PlayerSettings.effectsVolume;
        musicVolume = PlayerSettings.musicVolume;
        DontDestroyOnLoad(gameObject);
        foreach (var sound in sounds)
            foreach (var variant in sound.sounds)
            {
                var source = gameObject.AddComponent<AudioSource>();
                source.clip = variant.clip;
                source.volume = variant.volume;
                source.pitch = variant.pitch;
                source.loop = variant.loop;
                variant.source = source;
            }
    }

    protected override void OnDestroy() => InstanceSlot<AudioManager>.Clear(this);

    public static void PlaySfx(string name, GameObject? obj)
    {
        var manager = instance;
        if (manager == null || manager.muted) return;
        float v = 1f;
        var listener = manager.user;
        if (listener != null && obj != null)
        {
            float d = Vector3.Distance(listener.transform.position, obj.transform.position);
            v = 1f - MathF.Min(d / manager.distance, 1f);
            if (v <= 0f) return;
        }
        if (manager.Find(name) is not { sounds.Length: > 0 } sound) return;
        var variant = sound.sounds.Length > 1 ? sound.sounds[GameRandom.Sound.Range(0, sound.sounds.Length)] : sound.sounds[0];
        if (variant.source == null) return;
        variant.source.volume = v * variant.volume * manager.effectsVolume;
        variant.source.Play();
    }

    public static void SetUser(GameObject user)
    {
        if (instance is { } manager) manager.user = user;
    }

    public static void setMute(bool mute)
    {
        if (instance is { } manager) manager.muted = mute;
    }

    public static void SetEffectsVolume(float volume)
    {
        if (instance is { } manager) manager.effectsVolume = Math.Clamp(volume, 0f, 1f);
    }

    /// <summary>Sets the music volume; a loop that is playing follows at once.</summary>
    public static void SetMusicVolume(float volume)
    {
        if (instance is not { } manager) return;
        manager.musicVolume = Math.Clamp(volume, 0f, 1f);
        if (manager.musicSource != null) manager.musicSource.volume = manager.musicLoopVolume * manager.musicVolume;
    }

    /// <summary>Switches the music off or on; the loop the scene asked for resumes from its start.</summary>
    public static void setMusicMute(bool mute)
    {
        if (instance is not { } manager) return;
        manager.music_muted = mute;
        manager.StartMusic();
    }

    /// <summary>Makes <paramref name="track"/> the loop to play (null: none); a loop already playing goes on.</summary>
    public static void PlayMusic(string? track)
    {
        if (instance is not { } manager || manager.musicTrack == track) return;
        manager.musicTrack = track;
        manager.StartMusic();
    }

    public void Play(string name) { }

    void ISfxPlayer.PlaySfx(string name, GameObject? source) => PlaySfx(name, source);

    void ISfxPlayer.SetUser(GameObject user) => SetUser(user);

    Sound? Find(string name)
    {
        foreach (var sound in sounds)
            if (sound.name == name) return sound;
        return null;
    }

    void StartMusic()
    {
        musicSource ??= gameObject.AddComponent<AudioSource>();
        musicSource.Stop();
        if (music_muted || musicTrack == null) return;
        if (!music.TryGetValue(musicTrack, out var loop))
        {
            Debug.LogWarning($"AudioManager: no music loop named \"{musicTrack}\"");
            return;
        }
        musicSource.clip = loop.clip;
        musicLoopVolume = loop.volume;
        musicSource.volume = loop.volume * musicVolume;
        musicSource.loop = true;
        musicSource.Play();
    }
}
