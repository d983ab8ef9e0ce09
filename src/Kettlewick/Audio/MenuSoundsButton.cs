namespace Kettlewick;

/// <summary>A sound or music toggle of the menu: flips its state and stores it.</summary>
public class MenuSoundsButton : Behaviour
{
    public bool isMusic;
    public bool state = true;

    private string Key => isMusic ? ProfileKeys.MusicOn : ProfileKeys.SoundsOn;

    protected override void Start() => state = PlayerPrefs.GetInt(Key, 1) > 0;

    public void toogle()
    {
        state = !state;
        PlayerPrefs.SetInt(Key, state ? 1 : 0);
    }
}
