using System.Collections;
using Kettlewick.Bots.Tuning;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Seams;
using Kettlewick.Host;
using Kettlewick.Loot;
using Kettlewick.Zombies;

namespace Kettlewick.Bots;

/// <summary>
/// The brain of a computer-controlled combatant. It acts only on what it knows (what its perception volume
/// holds, who attacked it, which zombies hunt it, the loot it refuses for a while) and on its one goal, and
/// steers and aims only by writing its character's <see cref="Player.move_direction"/> and
/// <see cref="Player.aim_direction"/>. It holds the state and runs the frame tick; the work is done by its
/// parts: <see cref="BotKnowledge"/>, <see cref="BotGoalChoice"/>, <see cref="BotSteering"/>,
/// <see cref="BotStuckRule"/> and <see cref="BotShooting"/>, each with its tuning from data/bots.json.
/// </summary>
public class Bot : Behaviour, IBotBrain, IStuckReport
{
    /// <summary>Room made at creation in each list and record pool: a match's combatants, so knowing them all allocates nothing.</summary>
    public const int KnowledgeRoom = 32;

    public Player? character;
    public List<ZombieLogic> dangerZombies = new();
    public List<DangerP> dangerPlayers = new();
    public List<GameObject> zombies = new();
    public List<Player> players = new();
    public List<LootObject> loots = new();
    public List<IgnoreLoot> ignoreList = new();
    public BotTarget target = null!;
    public float cooldownAnalisis;
    public float stuporTime;
    public Vector3 stuporPos;
    public float dummyTimer;
    public Vector3 dummyDir;
    public bool inWarningZone;
    public float shootCheckTimer;
    public float shooting;
    public float cancelNextPosTimer;
    public bool isEnemyOnLine;
    public float attackMoveTimer;
    public string stateName = "";
    public float shootingDance;
    public float dancingAmplitude = 1f;
    public float rayCheckerTime;
    public float shootingAngleOff;
    public float stayTime;

    private SphereCollider? perception;
    private int bornInFrame = -1;

    /// <summary>Remaining start delay; the bot does nothing while it is positive.</summary>
    public float dellayStart { get; set; }

    /// <summary>What the bot aims at: a character's or a zombie's scene object.</summary>
    public GameObject? shotTarget { get; set; }

    /// <summary>The perception volume: the spherical trigger on the bot's scene object.</summary>
    public SphereCollider? perceptionVolume => perception;

    /// <summary>This bot's own difficulty values, drawn from the match's level when it was made.</summary>
    public BotLevel level { get; private set; } = null!;

    public BotKnowledge knowledge { get; private set; } = null!;
    public BotGoalChoice goalChoice { get; private set; } = null!;
    public BotSteering steering { get; private set; } = null!;
    public BotStuckRule stuckRule { get; private set; } = null!;
    public BotShooting shootingStep { get; private set; } = null!;

    /// <summary>Whether the plain destination of the goal is where a threat was (diagnostics).</summary>
    public bool huntingPoint => goalChoice.huntingPoint;

    /// <summary>Times the stuck rule fired.</summary>
    public int stuckCount => stuckRule.count;

    /// <summary>
    /// Whether the bot, acting and not pausing at a weapon, has stood near one spot for longer than the judged
    /// time (moving or not): the match simulator totals this time, F4 shows it.
    /// </summary>
    public bool JudgedStuck => character != null && character.Alive() && dellayStart <= 0f && stuckRule.standsStill;

    protected override void Awake()
    {
        var tuning = BotTuning.Shipped;
        dancingAmplitude = Random.Range(tuning.steering.danceAmplitude.min, tuning.steering.danceAmplitude.max);
        string levelName = BotDifficulty.Current;
        level = tuning.Level(levelName).Draw(levelName);
        dangerZombies = new List<ZombieLogic>(KnowledgeRoom);
        dangerPlayers = new List<DangerP>(KnowledgeRoom);
        zombies = new List<GameObject>(KnowledgeRoom);
        players = new List<Player>(KnowledgeRoom);
        loots = new List<LootObject>(KnowledgeRoom);
        ignoreList = new List<IgnoreLoot>(KnowledgeRoom);
        character = GetComponent<Player>();
        target = new BotTarget(this);
        knowledge = new BotKnowledge(this, tuning.knowledge);
        goalChoice = new BotGoalChoice(this, tuning.goals);
        steering = new BotSteering(this, tuning.steering);
        stuckRule = new BotStuckRule(this, tuning.stuck);
        shootingStep = new BotShooting(this, tuning.shooting);
        perception = GetComponent<SphereCollider>();
        if (perception != null) perception.radius = level.perceptionRadius;
        StartCoroutine(SwitchPerceptionOn(tuning.knowledge.perceptionDelay));
        BotThoughtsOverlay.Of(EngineInstance.Current);
    }

    private IEnumerator SwitchPerceptionOn(float delay)
    {
        if (perception != null) perception.enabled = false;
        yield return new WaitForSeconds(delay);
        if (perception != null && character != null && character.Alive()) perception.enabled = true;
    }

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
        knowledge.SenseLoot(dt);
        if (dellayStart > 0f)
        {
            // The frame the bot is made in passed before it existed.
            if (Time.frameCount != bornInFrame) dellayStart -= dt;
            return;
        }
        stuckRule.TrackProgress(dt);
        knowledge.AgeIgnoreList(dt);
        if (stuckRule.TriesToMove(character!.move_direction)) StuporCheck();
        if (level.healWhenHurt) goalChoice.HealWhenHurt();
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
                cooldownAnalisis = goalChoice.interval;
                Analisis();
            }
        }
        Move();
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

    public void Analisis() => goalChoice.Choose();

    public bool MayTakeLoot(LootObject? loot, bool canChangeWeapon) => goalChoice.MayTakeLoot(loot, canChangeWeapon);

    public void StuporCheck() => stuckRule.Check();

    public void LootingMove() => steering.LootingMove();

    public void AttackMove() => steering.AttackMove();

    public void DummyMove() => steering.DummyMove();

    public void Shooting() => shootingStep.Step();

    public void checkEnemyOnLine() => shootingStep.CheckEnemyOnLine();

    public void AddDangerPlayer(Player p, float attackTime) => knowledge.AddDangerPlayer(p, attackTime);

    public void AddIgnore(LootObject loot, float time) => knowledge.AddIgnore(loot, time);

    public void OnPlayerDead(Player player) => knowledge.Forget(player);

    public void OnLootDestroy(GameObject obj) => knowledge.ForgetLoot(obj);

    public void OnZombieLook(ZombieLogic zombie) => dangerZombies.Add(zombie);

    public void OnZombieLooseLook(ZombieLogic zombie) => knowledge.ZombieLostSight(zombie);

    public void OnAttaked(GameObject enemy) => knowledge.Attacked(enemy, level.threatMemory, steering.hurtDance);

    public void MyOnBecameVisible() => dellayStart = 0f;

    public void MyOnBecameInvisible()
    {
    }

    protected override void OnTriggerEnter(Collider other) => knowledge.Enter(other);

    protected override void OnTriggerExit(Collider other) => knowledge.Exit(other);

    /// <summary>The crush rule: a shrunk bot that bumps into a character of full size dies.</summary>
    protected override void OnCollisionEnter(Collision collision)
    {
        if (character == null || !character.Alive() || character.dukeTime <= 0f) return;
        var other = collision.gameObject.GetComponent<Player>();
        if (other == null || other.dukeTime > 0f) return;
        var health = character.health;
        health?.ApplyDamage(health.CurrentHitPoint, gameObject);
    }
}
