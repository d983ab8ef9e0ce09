namespace Kettlewick.Engine.Audio;

/// <summary>The ears of the scene, usually on the camera or the player. Spatial sources are attenuated by
/// their distance from it and panned by its right-hand direction; without a listener they play unattenuated.</summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume of the current engine, 0..1.</summary>
    public static float volume
    {
        get => AudioSystem.Current.masterVolume;
        set => AudioSystem.Current.masterVolume = value;
    }

    internal override void OnComponentEnabled()
    {
        base.OnComponentEnabled();
        AudioSystem.For(gameObject.engine!).Join(this);
    }

    internal override void OnComponentDisabled()
    {
        AudioSystem.For(gameObject.engine!).Leave(this);
        base.OnComponentDisabled();
    }
}
