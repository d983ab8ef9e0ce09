using Kettlewick.Bots.Tuning;
using Kettlewick.Core.Helpers;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Bots;

/// <summary>
/// A bot's three movement modes. Each finds a direction, bends it away from nearby zombies and characters
/// (<see cref="Avoidance"/>) and eases the character's move direction towards it. The stuck rule
/// (<see cref="BotStuckRule"/>) and the corner patience give a goal up that the bot cannot reach.
/// </summary>
public sealed class BotSteering
{
    private readonly Bot bot;
    private readonly SteeringTuning tuning;

    private Vector3 watchedCorner;
    private float closestToCorner;
    private float noApproachTime;
    private float strafeTimer;
    private float strafeSide = 1f;

    public BotSteering(Bot bot, SteeringTuning tuning)
    {
        this.bot = bot;
        this.tuning = tuning;
    }

    public float hurtDance => tuning.hurtDance;

    public void LootingMove()
    {
        bot.stateName = "Looting";
        float dt = Time.deltaTime;
        var position = bot.transform.position;
        var target = bot.target;
        var fetched = target.loot;
        var d = PathDirection(position, out bool reached);
        if (reached && fetched != null && !target.isActive() && Support.isWeapon(fetched.gameObject))
        {
            target.loot = fetched;
            bot.stayTime = tuning.weaponPause;
        }
        if (bot.character!.isOnScreen)
        {
            d = ZombiePass(position + tuning.aheadDistance * d, tuning.zombieAheadRadius).HalfBlend(d);
            d = LootPlayerPass(position, dt).ThirdBlend(d);
        }
        EaseMove(d, dt);
    }

    public void AttackMove()
    {
        bot.stateName = "AttackMove";
        float dt = Time.deltaTime;
        var target = bot.target;
        var weapon = bot.character!.shooter?.currentWeapon;
        if (target.player == null || weapon == null || weapon.bullets <= 0)
        {
            target.clear();
            bot.shotTarget = null;
            return;
        }
        bot.attackMoveTimer -= dt;
        if (bot.attackMoveTimer < 0f && !bot.isEnemyOnLine && weapon.bullets >= 1)
        {
            bot.attackMoveTimer = Random.Range(tuning.replanMin, tuning.replanMax + 1);
            target.setPrisoner(target.player);
        }
        var position = bot.transform.position;
        var d = PathDirection(position, out _);
        if (bot.level.attackMode && target.player != null) d = KeepDistance(position, target.player.transform.position, d, dt);
        d = ZombiePass(position + tuning.aheadDistance * d, tuning.zombieAheadRadius).HalfBlend(d);
        var pass = AttackPlayerPass(position);
        if (pass.count > 0)
        {
            var v = BotVectors.Normalise((d + 2f * pass.average) / 3f);
            bot.dummyDir = BotVectors.Ease(bot.dummyDir, v, dt);
            d = BotVectors.Normalise((pass.average / pass.count + v) * 0.5f);
        }
        EaseMove(d, dt);
    }

    /// <summary>
    /// The attack mode's spacing: with a clear line of fire, a bot within the keeping distance of its prey strafes
    /// across the line to it and moves back the more the nearer it is (a hurt one that backs off at its level moves
    /// straight back, strafing); otherwise it follows its path.
    /// </summary>
    private Vector3 KeepDistance(Vector3 position, Vector3 prey, Vector3 pathDirection, float dt)
    {
        var toPrey = prey - position;
        toPrey.Y = 0f;
        float distance = toPrey.Length();
        bool flee = bot.level.healWhenHurt && bot.goalChoice.Hurt;
        if (!bot.isEnemyOnLine || distance < 1e-3f || (distance > tuning.keepDistance && !flee)) return pathDirection;
        return Strafe(position, prey, flee, dt);
    }

    /// <summary>Across the line to <paramref name="prey"/>, switching sides now and then, and back the more the nearer (all the way back when fleeing).</summary>
    private Vector3 Strafe(Vector3 position, Vector3 prey, bool flee, float dt)
    {
        var toPrey = prey - position;
        toPrey.Y = 0f;
        float distance = toPrey.Length();
        if (distance < 1e-3f) return Vector3.Zero;
        strafeTimer -= dt;
        if (strafeTimer < 0f)
        {
            strafeTimer = tuning.strafeSeconds;
            strafeSide = -strafeSide;
        }
        var along = toPrey / distance;
        var across = new Vector3(along.Z, 0f, -along.X) * strafeSide;
        float back = flee ? 1f : MathF.Max(tuning.keepDistance - distance, 0f) / tuning.keepDistance;
        return BotVectors.Normalise(across - along * back);
    }

    public void DummyMove()
    {
        var target = bot.target;
        bot.stateName = target.isActive() && !target.isFinding ? "DummyMove" : "DummyMove not have next";
        float dt = Time.deltaTime;
        var position = bot.transform.position;
        bot.dummyTimer -= dt;
        if (bot.dummyTimer < 0f) NewHeading(position);
        if (!bot.inWarningZone) ObstacleRay(position, dt);

        var d = bot.dummyDir;
        var zombiePass = ZombiePass(position, tuning.wanderZombieRadius);
        if (zombiePass.count > 0)
        {
            d = zombiePass.ThirdBlend(d);
            bot.dummyDir = BotVectors.Ease(bot.dummyDir, d, dt);
        }
        var playerPass = PlayerPass(position, tuning.wanderPlayerRadius);
        if (playerPass.count > 0)
        {
            d = playerPass.ThirdBlend(d);
            bot.dummyDir = BotVectors.Ease(bot.dummyDir, d, dt);
        }
        if (bot.shootingDance > 0f)
        {
            bot.shootingDance -= dt;
            d = BotVectors.Normalise(BotVectors.SkewTurn(d, DanceTurnValue(bot.shootingDance, bot.dancingAmplitude, tuning.danceTurn)));
        }
        EaseMove(d, dt);
    }

    /// <summary>The dance swings one way while the remaining time holds an odd number of amplitudes, the other way while even.</summary>
    public static float DanceTurnValue(float remaining, float amplitude, float turn) => (int)(remaining / amplitude) % 2 != 0 ? turn : -turn;

    private void NewHeading(Vector3 position)
    {
        SortNearestFirst(bot.zombies, position);
        bot.dummyTimer = Random.Range(tuning.headingSeconds.min, tuning.headingSeconds.max);
        var toWhite = ZoneLogic.whiteCenter() - position;
        var move = bot.character!.move_direction;
        if (bot.inWarningZone) bot.dummyDir = BotVectors.Normalise(toWhite);
        else if (move.LengthSquared() < 0.01f)
            bot.dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(BotVectors.Normalise(toWhite), Random.Range(-tuning.standingTurn, tuning.standingTurn)));
        else bot.dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(move, Random.Range(-tuning.headingTurn, tuning.headingTurn)));
    }

    private void ObstacleRay(Vector3 position, float dt)
    {
        bot.rayCheckerTime -= dt;
        if (bot.rayCheckerTime >= 0f) return;
        bot.rayCheckerTime = bot.character!.isOnScreen ? tuning.rayInterval : tuning.rayIntervalOffScreen;
        if (Physics.Raycast(position + new Vector3(0f, tuning.rayHeight, 0f), bot.dummyDir, tuning.rayLength, Physics.AllLayers, QueryTriggerInteraction.Ignore))
            bot.dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(bot.dummyDir, Random.Range(-tuning.headingTurn, tuning.headingTurn)));
    }

    /// <summary>Towards the goal's next corner, flattened; zero (and the corner passed on) once it is reached.</summary>
    private Vector3 PathDirection(Vector3 position, out bool reached)
    {
        var target = bot.target;
        reached = Vector3.DistanceSquared(position, target.nextPos) < tuning.cornerReachedSquared;
        if (reached)
        {
            target.onEndCorner();
            return Vector3.Zero;
        }
        if (CornerOutOfReach(position))
        {
            bot.stuckRule.GiveUpGoal();
            return Vector3.Zero;
        }
        var d = BotVectors.Normalise(target.nextPos - position);
        d.Y = 0f;
        return d;
    }

    /// <summary>
    /// Whether the bot has come no closer to its next corner for the corner patience: something stands on the
    /// corner (a body, a zombie) and the bot circles it, never within reach and never far enough from one spot for
    /// the stuck test.
    /// </summary>
    private bool CornerOutOfReach(Vector3 position)
    {
        var corner = bot.target.nextPos;
        float distance = Vector3.Distance(position, corner);
        if (corner != watchedCorner || distance < closestToCorner - tuning.cornerApproach)
        {
            watchedCorner = corner;
            closestToCorner = distance;
            noApproachTime = 0f;
            return false;
        }
        noApproachTime += Time.deltaTime;
        if (noApproachTime <= tuning.cornerPatience) return false;
        noApproachTime = 0f;
        closestToCorner = float.PositiveInfinity;
        return true;
    }

    private Avoidance ZombiePass(Vector3 p, float radius)
    {
        var pass = new Avoidance();
        var zombies = bot.zombies;
        for (int i = 0; i < zombies.Count && !pass.full; i++)
        {
            var zombie = zombies[i];
            if (zombie != null) pass.Add(p, zombie.transform.position, radius, false);
        }
        return pass;
    }

    private Avoidance PlayerPass(Vector3 p, float radius)
    {
        var pass = new Avoidance();
        var players = bot.players;
        for (int i = 0; i < players.Count && !pass.full; i++)
        {
            var other = players[i];
            if (other != null) pass.Add(p, other.transform.position, radius, false);
        }
        return pass;
    }

    /// <summary>The looting player pass; a rival at least as close to the goal for the contest time in total makes the bot give the goal up.</summary>
    private Avoidance LootPlayerPass(Vector3 p, float dt)
    {
        var pass = new Avoidance();
        var players = bot.players;
        var goal = bot.target.targetPos;
        for (int i = 0; i < players.Count && !pass.full; i++)
        {
            var other = players[i];
            if (other == null) continue;
            var e = other.transform.position;
            bool closer = Vector3.DistanceSquared(p, goal) < Vector3.DistanceSquared(e, goal);
            if (!closer) LoseContest(dt);
            pass.Add(p, e, closer ? tuning.lootNearRadius : tuning.lootRivalRadius, false);
        }
        return pass;
    }

    private void LoseContest(float dt)
    {
        bot.cancelNextPosTimer += dt;
        if (bot.cancelNextPosTimer <= tuning.lootContestSeconds) return;
        bot.cancelNextPosTimer = 0f;
        var target = bot.target;
        if (target.player != null) return;
        if (target.loot != null) bot.AddIgnore(target.loot, tuning.lostContestIgnore);
        target.clear();
    }

    private Avoidance AttackPlayerPass(Vector3 p)
    {
        var pass = new Avoidance();
        var players = bot.players;
        var chased = bot.target.player;
        for (int i = 0; i < players.Count && !pass.full; i++)
        {
            var other = players[i];
            if (other != null) pass.Add(p, other.transform.position, other == chased ? tuning.chasedPushRadius : tuning.othersPushRadius, true);
        }
        return pass;
    }

    private void EaseMove(Vector3 d, float dt)
    {
        var self = bot.character!;
        self.move_direction = BotVectors.Ease(self.move_direction, new Vector3(d.X, 0f, d.Z), tuning.moveEasing * dt);
    }

    /// <summary>Insertion sort by distance, nearest first; stable and allocation-free for the short lists bots keep.</summary>
    private static void SortNearestFirst(List<GameObject> list, Vector3 position)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            float d = Vector3.DistanceSquared(item.transform.position, position);
            int j = i - 1;
            while (j >= 0 && Vector3.DistanceSquared(list[j].transform.position, position) > d)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
