using Kettlewick.Ads;
using Kettlewick.Audio;
using Kettlewick.Content;
using Kettlewick.Core.Catalog;

namespace Kettlewick.Scenes;

/// <summary>
/// Makes the persistent services that the loading screen does not need (catalog, audio, ads front end) in the
/// frame after the first, so the first frame drawn is only the loading screen; the loader's wait before the menu
/// leaves them a second.
/// </summary>
public sealed class StartupServices : Behaviour
{
    protected override void Start()
    {
        if (Settings.Inst == null) GameContent.Templates.CreateSettings();
        AudioManager.Ensure();
        AdsSetup.Ensure();
        Destroy(gameObject);
    }
}
