namespace Kettlewick;

/// <summary>The two shop panels on their own over a lit backdrop, each shown at start: to look at them and play
/// with them without the menu room.</summary>
public static class ShopPreviewScene
{
    public const int CharactersIndex = 5;
    public const int WeaponsIndex = 6;

    public static void BuildCharacters(Scene scene) => Build().characters.Show();

    public static void BuildWeapons(Scene scene) => Build().weapons.Show();

    static (ChooseCharacterView characters, WeaponUpgradeView weapons) Build()
    {
        StartupScene.Build(SceneManager.GetActiveScene());
        if (GameObject.Find("Title") is { } title) EngineObject.Destroy(title);
        if (UserProfile.Get().GetMoney() == 0) UserProfile.Get().AddMoney(650);
        var settings = Settings.Inst!;
        if (PlayerPrefs.GetString(ProfileKeys.CurrentCharacter) == "" && settings.Characters.Count > 0)
            PlayerPrefs.SetString(ProfileKeys.CurrentCharacter, settings.Characters[0].CharacterName);
        var canvas = UiFactory.CreateCanvas("ShopCanvas", 10).transform;
        ChooseCharacterView? characters = null;
        WeaponUpgradeView? weapons = null;
        characters = ShopPanels.CreateCharacterView(canvas, settings, () => characters!.Hide());
        weapons = ShopPanels.CreateWeaponView(canvas, settings, () => weapons!.Hide());
        return (characters, weapons);
    }
}
