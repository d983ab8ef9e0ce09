using System.Collections;
using Kettlewick.Core.Combatant;
using Kettlewick.Core.Seams;
using Kettlewick.Loot;
using Kettlewick.Zombies;

namespace Kettlewick.Bots;

/// <summary>
/// The brain of a computer-controlled combatant. It acts only on what it knows (what its perception volume
/// holds, who attacked it, which zombies hunt it, the loot it refuses for a while) and on its one goal, and
/// steers and aims only by writing its character's <see cref="Player.move_direction"/> and
/// <see cref="Player.aim_direction"/>. Knowledge: Bot.Knowledge.cs; goal choice: Bot.Analisis.cs; steering:
/// Bot.Steering.cs; shooting: Bot.Shooting.cs.
/// </summary>
public partial class Bot : Behaviour, IBotBrain
{
    /// <summary>Seconds after creation during which the perception volume stays off.</summary>
    public const float PerceptionDelay = 1f;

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

    /// <summary>Remaining start delay; the bot does nothing while it is positive.</summary>
    public float dellayStart { get; set; }

    /// <summary>What the bot aims at: a character's or a zombie's scene object.</summary>
    public GameObject? shotTarget { get; set; }

    /// <summary>The perception volume: the spherical trigger on the bot's scene object.</summary>
    public SphereCollider? perceptionVolume => perception;

    protected override void Awake()
    {
        dancingAmplitude = Random.Range(0.5f, 2f);
        dangerZombies = new List<ZombieLogic>(KnowledgeRoom);
        dangerPlayers = new List<DangerP>(KnowledgeRoom);
        zombies = new List<GameObject>(KnowledgeRoom);
        players = new List<Player>(KnowledgeRoom);
        loots = new List<LootObject>(KnowledgeRoom);
        ignoreList = new List<IgnoreLoot>(KnowledgeRoom);
        character = GetComponent<Player>();
        target = new BotTarget(this);
        PrepareKnowledge();
        perception = GetComponent<SphereCollider>();
        StartCoroutine(SwitchPerceptionOn());
        BotThoughtsOverlay.Of(EngineInstance.Current);
    }

    private IEnumerator SwitchPerceptionOn()
    {
        if (perception != null) perception.enabled = false;
        yield return new WaitForSeconds(PerceptionDelay);
        if (perception != null && character != null && character.Alive()) perception.enabled = true;
    }
}
