namespace Kettlewick.Menu;

/// <summary>The names of the menu room's 3D buttons; a tapped object's name selects its action.</summary>
public static class MenuButtons
{
    public const string Weapons = "Weapons";
    public const string Characters = "Characters";
    public const string Music = "Music";
    public const string Sfx = "Sfx";
    public const string Back = "Back";
    public const string Fight = "Fight";
    public const string UserName = "UserName";
}
