using System.Collections;
using Kettlewick.Core.Seams;
using Kettlewick.Core.Match;

namespace Kettlewick.Zones.Sequence;

/// <summary>
/// A planned sequence of circles between a first and a last marker: the current circle waits, then slides
/// and shrinks onto the next, step by step until the last. Announces its phases through <see cref="Events"/>.
/// The human player's arrow follows its current circle; each waiting phase sweeps the registry's loot
/// lists against the safe zone.
/// </summary>
public sealed class Zone : Behaviour, IZoneCircles
{
    private const float SecondsPerRadiusUnit = 1.5f;
    private const float StepStartDelay = 20f;

    public int StepsToEnd = 6;
    public bool ResetupZoneCirclesOnStart = true;
    public bool StartupTheZoneOnStart = true;
    public ZoneCircle[] LastZoneCircle = [];
    public ZoneCircle[] FirstZoneCircle = [];
    public ZoneCircleBase CurrentSafeZone = new();
    public ZoneCircleBase NextSafeZone = new();
    public List<ZoneCircleInfo> ZoneCircles = new();
    public SizeCurve ZoneCirclesSizeCurve = SizeCurve.Linear();
    public ZoneEvents Events = new();

    /// <summary>Editor display switches; they do nothing while playing.</summary>
    public bool ShowStepsCircles = true, ShowCurrentStepCircle, ShowNextStepCircle;

    private readonly Timer _timer = new();
    private bool _isShrinking;

    /// <summary>The sequence of the loaded match, the last one started.</summary>
    public static Zone? Instance => global::Kettlewick.Core.Seams.ZoneCircles.Instance as Zone;

    /// <summary>True from the start of a shrink until the next waiting phase begins (and for good after the last).</summary>
    public bool IsShrinking => _isShrinking;

    /// <summary>Index of the circle reached last.</summary>
    public int CurStep { get; private set; }

    Vector3 IZoneCircles.CurrentPosition => CurrentSafeZone.Position;

    float IZoneCircles.CurrentRadius => CurrentSafeZone.Radius;

    protected override void Start()
    {
        global::Kettlewick.Core.Seams.ZoneCircles.Instance = this;
        _timer.CurrentTime = _timer.EndTime = 0f;
        if (ResetupZoneCirclesOnStart) SetupCircles();
        if (StartupTheZoneOnStart) StartWaitingForNewSafeZone();
    }

    /// <summary>Plans the circles: a first and a last marker drawn from the candidates, blended between by the size curve.</summary>
    public void SetupCircles()
    {
        ZoneCircles.Clear();
        var first = Pick(FirstZoneCircle);
        var last = Pick(LastZoneCircle);
        if (first is null || last is null)
        {
            Debug.LogWarning($"Zone '{name}' has no first or no last circle marker; its circles stay unplanned");
            return;
        }
        Vector3 a = first.transform.position, b = last.transform.position;
        float height = transform.position.Y;
        Append(a, first.Radius);
        for (int i = 1; i <= StepsToEnd - 2; i++)
        {
            float t = Mathf.Clamp01(ZoneCirclesSizeCurve.Evaluate((float)i / StepsToEnd));
            var center = new Vector3(Mathf.Lerp(a.X, b.X, t), height, Mathf.Lerp(a.Z, b.Z, t));
            Append(center, Mathf.Lerp(first.Radius, last.Radius, t));
        }
        Append(b, last.Radius);
        for (int k = 0; k < ZoneCircles.Count; k++)
        {
            var next = ZoneCircles[Math.Min(k + 1, ZoneCircles.Count - 1)];
            ZoneCircles[k].ShrinkingTime = (ZoneCircles[k].PositionAndRadius.Radius - next.PositionAndRadius.Radius) * SecondsPerRadiusUnit;
            ZoneCircles[k].StartDelay = StepStartDelay;
        }
        CurrentSafeZone.CopyFrom(ZoneCircles[0].PositionAndRadius);
        NextSafeZone.CopyFrom(ZoneCircles[1].PositionAndRadius);
    }

    /// <summary>Begins the waiting phase towards the next circle with the first circle's delay.</summary>
    public void StartWaitingForNewSafeZone()
    {
        if (ZoneCircles.Count == 0) return;
        StopAllCoroutines();
        StartCoroutine(WaitForNewSafeZone(ZoneCircles[0].StartDelay));
    }

    /// <summary>Waits <paramref name="timeToMove"/> seconds with the next circle on show, then shrinks towards it.</summary>
    public IEnumerator WaitForNewSafeZone(float timeToMove)
    {
        if (ZoneCircles.Count == 0) yield break;
        if (CurStep is 0 or -1) CurrentSafeZone.CopyFrom(ZoneCircles[0].PositionAndRadius);
        GlobalVariables.Instance?.CheckLootOutsideZone();
        _isShrinking = false;
        int s = Math.Clamp(CurStep + 1, 0, ZoneCircles.Count - 1);
        _timer.CurrentTime = Time.time;
        _timer.EndTime = _timer.CurrentTime + timeToMove;
        NextSafeZone.CopyFrom(ZoneCircles[s].PositionAndRadius);
        Events.StartWaitingForShrinking.Invoke(_timer);
        while (_timer.CurrentTime < _timer.EndTime)
        {
            yield return null;
            _timer.CurrentTime = Time.time;
            Events.WaitingForShrinking.Invoke(_timer);
        }
        var target = ZoneCircles[s].PositionAndRadius;
        // Set first: a shrink of no length runs to its end at once and may already begin the next wait.
        _isShrinking = true;
        StartCoroutine(ChangeRadius(target.Position, target.Radius, ZoneCircles[Math.Min(CurStep, ZoneCircles.Count - 1)].ShrinkingTime));
    }

    /// <summary>Slides and shrinks the current circle onto the given one over <paramref name="timeToChange"/> seconds, then goes on to the next step.</summary>
    public IEnumerator ChangeRadius(Vector3 position, float radius, float timeToChange)
    {
        Vector3 fromPosition = CurrentSafeZone.Position;
        float fromRadius = CurrentSafeZone.Radius;
        _timer.CurrentTime = Time.time;
        _timer.EndTime = _timer.CurrentTime + timeToChange;
        Events.AreaStartShrinking.Invoke(_timer);
        while (_timer.CurrentTime < _timer.EndTime)
        {
            yield return null;
            _timer.CurrentTime = Time.time;
            float c = Mathf.Clamp01(1f - (_timer.EndTime - _timer.CurrentTime) / timeToChange);
            Blend(fromPosition, fromRadius, position, radius, c);
        }
        // A shrink of no length (equal radii) still moves the circle onto its target.
        if (timeToChange <= 0f) Blend(fromPosition, fromRadius, position, radius, 1f);
        CurStep++;
        if (CurStep + 1 >= ZoneCircles.Count)
        {
            Events.EndOfLastStep.Invoke(_timer);
            yield break;
        }
        StartCoroutine(WaitForNewSafeZone(ZoneCircles[CurStep].StartDelay));
    }

    private void Blend(Vector3 fromPosition, float fromRadius, Vector3 position, float radius, float c)
    {
        CurrentSafeZone.Position = Vector3.Lerp(fromPosition, position, c);
        CurrentSafeZone.Radius = Mathf.Lerp(fromRadius, radius, c);
        Events.AreaIsShrinking.Invoke(_timer);
    }

    private void Append(Vector3 center, float radius) =>
        ZoneCircles.Add(new ZoneCircleInfo { PositionAndRadius = new ZoneCircleBase { Position = center, Radius = radius } });

    private static ZoneCircle? Pick(ZoneCircle[] candidates)
    {
        if (candidates.Length == 0) return null;
        var marker = candidates[Random.Range(0, candidates.Length)];
        return marker != null ? marker : null;
    }
}
