using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.HeadsUp;

/// <summary>
/// The first match of a new save shows the basic keys (move, aim, fire, take, reload, heal) for
/// <see cref="Seconds"/>, or until the player has moved and fired; later matches do not.
/// </summary>
public class FirstMatchHint : Behaviour
{
    public const float Seconds = 10f;
    public const string Text = "W A S D: move     mouse: aim     hold left button: fire\nE: take     R: reload     1, 2: heal     F1: all controls";

    private float left = Seconds;
    private bool moved;
    private bool fired;

    protected override void Start()
    {
        if (PlayerPrefs.GetInt(ProfileKeys.ControlsHintShown) == 1)
        {
            gameObject.SetActive(false);
            return;
        }
        PlayerPrefs.SetInt(ProfileKeys.ControlsHintShown, 1);
    }

    protected override void Update()
    {
        moved |= Input.GetKey(KeyCode.W) || Input.GetKey(KeyCode.A) || Input.GetKey(KeyCode.S) || Input.GetKey(KeyCode.D);
        fired |= Input.GetMouseButton(0) && !Input.pointerOverUI;
        left -= Time.unscaledDeltaTime;
        if (left <= 0f || (moved && fired)) gameObject.SetActive(false);
    }
}
