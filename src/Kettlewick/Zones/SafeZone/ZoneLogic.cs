using System.Collections;
using System.Globalization;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.UI;

namespace Kettlewick.Zones.SafeZone;

/// <summary>
/// The shrinking safe area of a match: the red circle is safe now, the white one after the next shrink.
/// A never-ending cycle from creation on: wait, count down, slide and shrink the red circle onto the
/// white one, choose a new white circle inside it. A circle is a scene object whose X scale is its
/// diameter. The zone only measures; the health part deals <see cref="Damage"/> once a second outside.
/// </summary>
public sealed partial class ZoneLogic : Behaviour, ISafeZone
{
    private const float WhiteEasing = 0.7f;
    private const int CountdownFrom = 5;
    private const float CollapseNoticeSeconds = 3f;
    private static readonly WaitForSeconds OneSecond = new(1f);
    private static readonly WaitForSeconds CollapseNoticeWait = new(CollapseNoticeSeconds);
    private static readonly string[] CountdownTexts = MakeCountdownTexts();

    public GameObject? WhiteZone;
    public GameObject? RedZone;
    public GameObject? ZoneNotityStart;
    public GameObject? ZoneNotityEnd;
    public Text? TimeText;
    // Set from the zone's data (ZoneFactory.Tune).
    public float ZoneFirstTime;
    public float ZoneTime;
    public float Damage;
    public float StepScale;
    public float CollapsingSpeed;

    private ZoneState state;
    private float Timer;
    private Vector3 needWhiteScale;
    private Vector3 needWhitePos;
    private float curSpeedCollapsing = 1f;
    private Vector3 startCollapsingScale, endCollapsingScale;
    private Vector3 startCollapsingPos, endCollapsingPos;
    private float collapsingPrc;
    private float some_timer;
    private Coroutine? countdown;
    private Coroutine? collapseNotice;

    float ISafeZone.Damage => Damage;

    internal ZoneState State => state;

    /// <summary>Seconds left of the waiting phase; 0 while collapsing.</summary>
    internal float RemainingTime => Timer;

    protected override void Awake()
    {
        if (RedZone == null || WhiteZone == null)
        {
            Debug.LogError($"ZoneLogic '{name}' needs both its red and its white circle; the zone stays off");
            enabled = false;
            return;
        }
        zone = this;
        state = ZoneState.Unknown;
        StartTimer(true);
        some_timer = 0f;
    }

    /// <summary>Begins a waiting phase and picks the next white circle inside the red one.</summary>
    public void StartTimer(bool first)
    {
        if (RedZone == null || WhiteZone == null) return;
        state = ZoneState.Waiting;
        Timer = first ? ZoneFirstTime : ZoneTime;
        var red = RedZone.transform;
        var white = WhiteZone.transform;
        float r = FlatCircle.RadiusOf(red);
        float next = 2f * r * StepScale;
        needWhiteScale = new Vector3(next, white.localScale.Y, next);
        var offset = Random.insideUnitSphere;
        offset.Y = 0f;
        needWhitePos = red.position + offset * (r - r * StepScale);
        some_timer = 0f;
        if (TimeText != null) RefreshTimeText();
        if (ZoneNotityStart != null)
        {
            // A countdown still showing from a short collapse would hide the new one part-way.
            StopCoroutine(countdown);
            countdown = StartCoroutine(Countdown(Timer));
        }
    }

    protected override void Update()
    {
        if (RedZone == null || WhiteZone == null) return;
        float dt = Time.deltaTime;
        EaseWhite(WhiteZone.transform, dt);
        if (state == ZoneState.Collapsing) Collapse(RedZone.transform, dt);
        else if (state == ZoneState.Waiting) Wait(dt);
    }

    private void EaseWhite(Transform white, float dt)
    {
        float f = Mathf.Clamp01(dt * WhiteEasing);
        white.localScale = Vector3.Lerp(white.localScale, needWhiteScale, f);
        white.position = Vector3.Lerp(white.position, needWhitePos, f);
    }

    private void Collapse(Transform red, float dt)
    {
        // A frame of no time leaves the progress alone (an instant collapse would make it 0 × infinity).
        if (dt > 0f) collapsingPrc += dt * curSpeedCollapsing;
        float p = Mathf.Clamp01(collapsingPrc);
        red.localScale = Vector3.Lerp(startCollapsingScale, endCollapsingScale, p);
        red.position = Vector3.Lerp(startCollapsingPos, endCollapsingPos, p);
        if (collapsingPrc < 1f) return;
        if (ZoneNotityEnd != null)
        {
            StopCoroutine(collapseNotice);
            collapseNotice = StartCoroutine(CollapseNotice());
        }
        StartTimer(false);
    }

    private void Wait(float dt)
    {
        Timer -= dt;
        if (Timer <= 0f) BeginCollapse(RedZone!.transform, WhiteZone!.transform);
        some_timer += dt;
        if (some_timer < 1f) return;
        some_timer = 0f;
        if (TimeText != null) RefreshTimeText();
    }

    private void BeginCollapse(Transform red, Transform white)
    {
        state = ZoneState.Collapsing;
        Timer = 0f;
        startCollapsingScale = red.localScale;
        startCollapsingPos = red.position;
        collapsingPrc = 0f;
        float redRadius = FlatCircle.RadiusOf(red), whiteRadius = FlatCircle.RadiusOf(white);
        float distance = MathF.Abs(redRadius - whiteRadius);
        curSpeedCollapsing = distance > 0f ? CollapsingSpeed / distance : float.PositiveInfinity;
        endCollapsingScale = new Vector3(2f * whiteRadius, red.localScale.Y, 2f * whiteRadius);
        endCollapsingPos = white.position;
        some_timer = 1f;
    }

    private void RefreshTimeText() => TimeText!.text = ZoneTimeText.Format(Timer);

    private IEnumerator Countdown(float waiting)
    {
        var notice = ZoneNotityStart!;
        notice.SetActive(false);
        float lead = waiting - CountdownFrom;
        yield return lead > 0f ? new WaitForSeconds(lead) : null;
        notice.SetActive(true);
        var text = notice.GetComponentInChildren<Text>(true);
        for (int c = CountdownFrom; c >= 0; c--)
        {
            if (text != null) text.text = CountdownTexts[c];
            yield return OneSecond;
        }
        notice.SetActive(false);
    }

    private IEnumerator CollapseNotice()
    {
        var notice = ZoneNotityEnd!;
        notice.SetActive(true);
        yield return CollapseNoticeWait;
        notice.SetActive(false);
    }

    private static string[] MakeCountdownTexts()
    {
        var texts = new string[CountdownFrom + 1];
        for (int c = 0; c <= CountdownFrom; c++) texts[c] = string.Format(CultureInfo.InvariantCulture, "Zone will collapse in {0} sec.", c);
        return texts;
    }
}
