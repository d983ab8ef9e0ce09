using System.Globalization;
using Kettlewick.Engine.UI;
using Kettlewick.Core.Match;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The optional frame-rate counter: the mean frames per second over <see cref="updateInterval"/> and the number
/// of zombies on screen. It counts real frame time, so a paused match still shows its frame rate.
/// </summary>
public class ShowFps : Behaviour
{
    public float updateInterval = 0.5f;
    public float accum;
    public int frames;
    public float timeleft;
    public Text? guiText;

    private int shownTenths = int.MinValue;
    private int shownZombies = int.MinValue;

    protected override void Start()
    {
        if (guiText == null)
        {
            Debug.Log("UtilityFramesPerSecond needs a GUIText component!");
            enabled = false;
            return;
        }
        timeleft = updateInterval;
    }

    protected override void Update()
    {
        float frame = Time.unscaledDeltaTime;
        if (frame <= 0f) return;
        timeleft -= frame;
        accum += 1f / frame;
        frames++;
        if (timeleft > 0f) return;
        Show(accum / frames, GlobalVariables.Instance?.GetNumZombiesInScreen() ?? 0);
        accum = 0f;
        frames = 0;
        timeleft = updateInterval;
    }

    private void Show(float fps, int zombies)
    {
        int tenths = (int)MathF.Round(fps * 10f);
        if (tenths == shownTenths && zombies == shownZombies) return;
        shownTenths = tenths;
        shownZombies = zombies;
        guiText!.text = string.Format(CultureInfo.InvariantCulture, "{0:F1} FPS {1}", fps, zombies);
    }
}
