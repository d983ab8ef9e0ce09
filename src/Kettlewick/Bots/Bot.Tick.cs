using Kettlewick.Host;
using Kettlewick.Core.Combatant;

namespace Kettlewick.Bots;

/// <summary>The frame tick, the stuck test and the crush rule.</summary>
public partial class Bot : IStuckReport
{
    public const float StuckTurn = 1.5707964f;

    /// <summary>Moving seconds spent near one spot before the bot counts as stuck.</summary>
    public const float StuckSeconds = 2f;

    /// <summary>Seconds a loot the bot got stuck on is refused.</summary>
    public const float StuckIgnore = 10f;

    /// <summary>Acting seconds without leaving a 1-unit circle after which a bot counts as stuck in the diagnostics.</summary>
    public const float StandingStuckSeconds = 1.5f;

    /// <summary>Times the stuck rule fired.</summary>
    public int stuckCount { get; private set; }

    private Vector3 progressPos;
    private float progressTime;

    /// <summary>
    /// Whether the bot, acting and not pausing at a weapon, has stayed within one unit of a spot for more than
    /// <see cref="StandingStuckSeconds"/> (moving or not): the match simulator totals this time, F4 shows it.
    /// </summary>
    public bool JudgedStuck => character != null && character.Alive() && dellayStart <= 0f && progressTime > StandingStuckSeconds;

    private int bornInFrame = -1;

    protected override void Start() => bornInFrame = Time.frameCount;

    protected override void Update()
    {
        if (character == null) return;
        long began = EngineInstance.Current.Profiler.Begin();
        Think(Time.deltaTime);
        EngineInstance.Current.Profiler.End(FramePhase.Bots, began);
    }

    private void Think(float dt)
    {
        SenseLoot(dt);
        if (dellayStart > 0f)
        {
            // The frame the bot is made in passed before it existed.
            if (Time.frameCount != bornInFrame) dellayStart -= dt;
            return;
        }
        TrackProgress(dt);
        AgeIgnoreList(dt);
        if (character!.move_direction.LengthSquared() > 0.1f) StuporCheck();
        Shooting();
        if (stayTime > 0f)
        {
            stayTime -= dt;
            return;
        }
        if (!target.isActive())
        {
            cooldownAnalisis -= dt;
            if (cooldownAnalisis < 0f)
            {
                cooldownAnalisis = 0.5f;
                Analisis();
            }
        }
        Move();
    }

    private void TrackProgress(float dt)
    {
        var position = transform.position;
        if (stayTime > 0f || Vector3.DistanceSquared(position, progressPos) >= 1f)
        {
            progressPos = position;
            progressTime = 0f;
        }
        else progressTime += dt;
    }

    private void Move()
    {
        if (!target.isActive() || target.isFinding)
        {
            DummyMove();
            return;
        }
        var chased = target.player;
        if (chased == null)
        {
            LootingMove();
            return;
        }
        if (!chased.Alive())
        {
            shotTarget = null;
            players.Remove(chased);
            target.clear();
        }
        AttackMove();
    }

    public void StuporCheck()
    {
        var position = transform.position;
        if (Vector3.DistanceSquared(position, stuporPos) >= 1f)
        {
            stuporTime = -1f;
            stuporPos = position;
            return;
        }
        stuporTime += Time.deltaTime;
        if (stuporTime <= StuckSeconds) return;
        stuporTime = -1f;
        stuporPos = position;
        GiveUpGoal();
    }

    /// <summary>The stuck recovery: the goal's loot is refused for a while, the heading turns away and the goal is dropped.</summary>
    private void GiveUpGoal()
    {
        stuckCount++;
        if (target.loot != null) AddIgnore(target.loot, StuckIgnore);
        dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(character!.move_direction, StuckTurn));
        character.move_direction = BotVectors.Normalise(character.move_direction);
        target.clear();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (character == null || !character.Alive() || character.dukeTime <= 0f) return;
        var other = collision.gameObject.GetComponent<Player>();
        if (other == null || other.dukeTime > 0f) return;
        var health = character.health;
        health?.ApplyDamage(health.CurrentHitPoint, gameObject);
    }
}
