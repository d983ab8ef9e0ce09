/*
 * Fills the statistics labels and swaps the placeholder for the chosen character once, in Start;
 * nothing here refreshes them, so later changes to the stored counts do not appear in a view that
 * has already started.
 */
using System.Globalization;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.UI;
using Kettlewick.Core.Animation;
using Kettlewick.Core.Helpers;
using Kettlewick.Core.Match;
using Kettlewick.Profile;

namespace Kettlewick.Menu;

/// <summary>The statistics view: games, wins, kills and deaths from the store, and the chosen character standing.</summary>
public class MainMenuView : Behaviour
{
    public Text? GamesLabel;
    public Text? WinsLabel;
    public Text? KillsLabel;
    public Text? DeathsLabel;
    public GameObject? CharacterIcon;
    public Settings? settings;
    public GameObject? WaitView;

    protected override void Start()
    {
        Support.GetUserName();
        settings ??= GlobalVariables.GetSettings();
        var character = MenuCharacters.Chosen(settings);
        // With no settings or an empty character list Chosen gives null; the placeholder then
        // stays and the counts are still shown.
        if (character != null && CharacterIcon != null)
        {
            // Replace destroys the placeholder, so the field must take the returned copy before
            // the next line searches it.
            CharacterIcon = MenuCharacters.Replace(CharacterIcon, character);
            CharacterIcon.GetComponentInChildren<SupercyanLogic>()?.SetGrounded(true);
        }
        Show(GamesLabel, ProfileKeys.NumGames);
        Show(KillsLabel, ProfileKeys.NumKills);
        Show(WinsLabel, ProfileKeys.NumWins);
        Show(DeathsLabel, ProfileKeys.NumDeaths);
    }

    public void ShowLoading()
    {
    }

    private static void Show(Text? label, string key)
    {
        if (label != null) label.text = UserProfile.ReadCount(key).ToString(CultureInfo.InvariantCulture);
    }
}
