using Kettlewick.Engine.UI;

namespace Kettlewick.KillNotices;

/// <summary>One kill feed line: the killer's half and the victim's half, easing towards <see cref="needPos"/>; reused after it has left.</summary>
public class FragNotifyItem : Behaviour
{
    private const float Ease = 3f;

    public GameObject? left;
    public GameObject? right;
    public Text? Name0;
    public Text? Name1;
    public string name0 = "";
    public string name1 = "";
    public RectTransform? rt;

    /// <summary>Seconds left on show; positive in the template, since a new line is counted down before its first frame.</summary>
    public float time = FragNotifyManager.ShowSeconds;

    public Vector3 needPos;

    private float switchOffIn = -1f;

    protected override void Start() => Place();

    /// <summary>Shows the two names in a line that slides in from the right to the top place.</summary>
    public void Show(string killer, string victim)
    {
        name0 = killer;
        name1 = victim;
        needPos = Vector3.Zero;
        switchOffIn = -1f;
        transform.localPosition = Vector3.Zero;
        gameObject.SetActive(true);
        Place();
    }

    /// <summary>Switches the line off <paramref name="seconds"/> from now, once it has slid out.</summary>
    public void SwitchOffIn(float seconds) => switchOffIn = seconds;

    private void Place()
    {
        rt ??= transform as RectTransform;
        if (rt != null) rt.anchoredPosition = new Vector2(FragNotifyManager.OffScreenX, 0f);
        ShowHalf(left, Name0, name0);
        ShowHalf(right, Name1, name1);
        time = FragNotifyManager.ShowSeconds;
    }

    private static void ShowHalf(GameObject? half, Text? label, string name)
    {
        bool shown = !string.IsNullOrEmpty(name);
        if (shown && label != null) label.text = name;
        if (half != null) half.SetActive(shown);
    }

    protected override void Update()
    {
        if (switchOffIn >= 0f)
        {
            switchOffIn -= Time.deltaTime;
            if (switchOffIn < 0f)
            {
                gameObject.SetActive(false);
                return;
            }
        }
        if (rt == null) return;
        float t = Math.Clamp(Ease * Time.deltaTime, 0f, 1f);
        rt.anchoredPosition = Vector2.Lerp(rt.anchoredPosition, new Vector2(needPos.X, needPos.Y), t);
    }
}
