/*
 * Steers the bot by writing its character's move direction once per moving frame. The tick picks
 * the mode: DummyMove without a ready goal, LootingMove for a goal with no player, AttackMove for
 * a chased player. The last two follow the goal's corners through PathDirection, which also
 * notices arrival and gives up corners the bot cannot reach. DummyMove follows dummyDir, a heading
 * kept between frames that avoidance, obstacle hits and GiveUpGoal also change. All end in
 * EaseMove, so a new direction takes effect gradually.
 */
using Kettlewick.Core.Helpers;
using Kettlewick.Zones.SafeZone;

namespace Kettlewick.Bots;

/// <summary>
/// The three movement modes. Each finds a direction, bends it away from nearby zombies and characters
/// (<see cref="Avoidance"/>) and eases the character's move direction towards it.
/// </summary>
public partial class Bot
{
    /// <summary>
    /// Squared, so a corner counts as reached within about 0.51 units.
    /// </summary>
    public const float CornerReachedSquared = 0.26f;
    public const float AheadDistance = 2f;
    public const float ZombieAheadRadius = 5f;
    public const float LootRivalRadius = 10f;
    public const float LootNearRadius = 2f;
    public const float ChasedPushRadius = 3f;
    public const float OthersPushRadius = 7f;
    public const float WanderZombieRadius = 7f;
    public const float WanderPlayerRadius = 10f;
    public const float MoveEasing = 2f;
    public const float WeaponPause = 1f;
    public const float LootContestSeconds = 1f;
    public const float LostContestIgnore = 5f;
    public const float StandingTurn = 0.62831855f;
    public const float HeadingTurn = 0.7853982f;
    public const float RayInterval = 0.23f;
    public const float RayIntervalOffScreen = 1f;
    public const float RayHeight = 0.3f;
    public const float RayLength = 3f;
    public const float DanceTurn = 1.0471976f;

    /// <summary>Seconds without coming this much closer to the next corner after which the bot gives its goal up.</summary>
    public const float CornerPatience = 3f;

    /// <summary>
    /// The least gain in distance that counts as progress; smaller gains, as when circling a body,
    /// do not restart the patience clock.
    /// </summary>
    public const float CornerApproach = 0.25f;

    private Vector3 watchedCorner;
    private float closestToCorner;
    private float noApproachTime;

    public void LootingMove()
    {
        stateName = "Looting";
        float dt = Time.deltaTime;
        var position = transform.position;
        // Taken before PathDirection, because reaching the last corner can end the goal.
        var fetched = target.loot;
        var d = PathDirection(position, out bool reached);
        if (reached && fetched != null && !target.isActive() && Support.isWeapon(fetched.gameObject))
        {
            // Puts the weapon back as the goal so that TakeWeaponUnderfoot, which accepts only the
            // goal loot, can pick it up. The pause stops movement and goal choice meanwhile, but
            // shooting checks go on.
            target.loot = fetched;
            stayTime = WeaponPause;
        }
        // Off screen the bot heads straight for the corner, with no avoidance and no contest over
        // the loot.
        if (character!.isOnScreen)
        {
            d = ZombiePass(position + AheadDistance * d, ZombieAheadRadius).HalfBlend(d);
            d = LootPlayerPass(position, dt).ThirdBlend(d);
        }
        EaseMove(d, dt);
    }

    public void AttackMove()
    {
        stateName = "AttackMove";
        float dt = Time.deltaTime;
        var weapon = character!.shooter?.currentWeapon;
        // Returns without easing, so the character keeps its previous move direction for this
        // frame.
        if (target.player == null || weapon == null || weapon.bullets <= 0)
        {
            target.clear();
            shotTarget = null;
            return;
        }
        attackMoveTimer -= dt;
        // The timer keeps falling while the line is clear, so once it is below zero the first
        // blocked check sets the goal again at once; after that at least 2 seconds pass.
        if (attackMoveTimer < 0f && !isEnemyOnLine && weapon.bullets >= 1)
        {
            attackMoveTimer = Random.Range(2, 4);
            target.setPrisoner(target.player);
        }
        var position = transform.position;
        var d = PathDirection(position, out _);
        d = ZombiePass(position + AheadDistance * d, ZombieAheadRadius).HalfBlend(d);
        var pass = AttackPlayerPass(position);
        // The count test also guards the division below. The push weighs twice the path direction
        // in v, and dummyDir is eased along so that wandering would carry on from the avoided
        // course.
        if (pass.count > 0)
        {
            var v = BotVectors.Normalise((d + 2f * pass.average) / 3f);
            dummyDir = BotVectors.Ease(dummyDir, v, dt);
            d = BotVectors.Normalise((pass.average / pass.count + v) * 0.5f);
        }
        EaseMove(d, dt);
    }

    public void DummyMove()
    {
        stateName = target.isActive() && !target.isFinding ? "DummyMove" : "DummyMove not have next";
        float dt = Time.deltaTime;
        var position = transform.position;
        dummyTimer -= dt;
        if (dummyTimer < 0f) NewHeading(position);
        // Skipped in the warning zone, where a random turn would spoil the heading to the white
        // centre.
        if (!inWarningZone) ObstacleRay(position, dt);

        var d = dummyDir;
        // Centred on the bot itself, unlike the path modes, which look AheadDistance along their
        // direction.
        var zombiePass = ZombiePass(position, WanderZombieRadius);
        if (zombiePass.count > 0)
        {
            d = zombiePass.ThirdBlend(d);
            // Only d takes the full bend this frame; the stored heading follows slowly, so a brief
            // encounter does not throw it round.
            dummyDir = BotVectors.Ease(dummyDir, d, dt);
        }
        var playerPass = PlayerPass(position, WanderPlayerRadius);
        if (playerPass.count > 0)
        {
            d = playerPass.ThirdBlend(d);
            dummyDir = BotVectors.Ease(dummyDir, d, dt);
        }
        if (shootingDance > 0f)
        {
            shootingDance -= dt;
            // Turns d but not dummyDir, so the heading survives the dance. With amplitude 0.3,
            // 0.95 seconds left gives 3, odd, so +DanceTurn; 0.8 gives 2, even, so -DanceTurn.
            d = BotVectors.Normalise(BotVectors.SkewTurn(d, DanceTurnValue(shootingDance, dancingAmplitude)));
        }
        EaseMove(d, dt);
    }

    /// <summary>The dance swings one way while the remaining time holds an odd number of amplitudes, the other way while even.</summary>
    public static float DanceTurnValue(float remaining, float amplitude) => (int)(remaining / amplitude) % 2 != 0 ? DanceTurn : -DanceTurn;

    private void NewHeading(Vector3 position)
    {
        // ZombiePass stops once its pass is full, so the list order decides which zombies count;
        // sorting puts the nearest first.
        SortNearestFirst(zombies, position);
        dummyTimer = Random.Range(2f, 4f);
        var toWhite = ZoneLogic.whiteCenter() - position;
        var move = character!.move_direction;
        // Three cases: straight to the white centre in the warning zone; roughly towards it when
        // almost standing, as there is no useful direction to vary; otherwise the current movement
        // turned a little.
        if (inWarningZone) dummyDir = BotVectors.Normalise(toWhite);
        else if (move.LengthSquared() < 0.01f)
            dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(BotVectors.Normalise(toWhite), Random.Range(-StandingTurn, StandingTurn)));
        else dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(move, Random.Range(-HeadingTurn, HeadingTurn)));
    }

    private void ObstacleRay(Vector3 position, float dt)
    {
        rayCheckerTime -= dt;
        if (rayCheckerTime >= 0f) return;
        rayCheckerTime = character!.isOnScreen ? RayInterval : RayIntervalOffScreen;
        // The turn is random and not tested again here; if the new heading is blocked too, the
        // next ray turns it once more.
        if (Physics.Raycast(position + new Vector3(0f, RayHeight, 0f), dummyDir, RayLength, Physics.AllLayers, QueryTriggerInteraction.Ignore))
            dummyDir = BotVectors.Normalise(BotVectors.SkewTurn(dummyDir, Random.Range(-HeadingTurn, HeadingTurn)));
    }

    /// <summary>Towards the goal's next corner, flattened; zero (and the corner passed on) once it is reached.</summary>
    private Vector3 PathDirection(Vector3 position, out bool reached)
    {
        reached = Vector3.DistanceSquared(position, target.nextPos) < CornerReachedSquared;
        if (reached)
        {
            target.onEndCorner();
            return Vector3.Zero;
        }
        if (CornerOutOfReach(position))
        {
            // Leaves reached false, so LootingMove does not take the abandoned loot for a fetched
            // one.
            GiveUpGoal();
            return Vector3.Zero;
        }
        var d = BotVectors.Normalise(target.nextPos - position);
        // Flattened after normalising, so a corner above or below gives a shorter vector: (0.8,
        // 0.6, 0) becomes length 0.8.
        d.Y = 0f;
        return d;
    }

    /// <summary>
    /// Whether the bot has come no closer to its next corner for <see cref="CornerPatience"/> seconds: something
    /// stands on the corner (a body, a zombie) and the bot circles it, never within reach and never far enough
    /// from one spot for the stuck test.
    /// </summary>
    private bool CornerOutOfReach(Vector3 position)
    {
        float distance = Vector3.Distance(position, target.nextPos);
        // A new corner or a real gain restarts the clock. With the closest at 2, a distance of 1.8
        // keeps counting, while 1.7 becomes the new closest.
        if (target.nextPos != watchedCorner || distance < closestToCorner - CornerApproach)
        {
            watchedCorner = target.nextPos;
            closestToCorner = distance;
            noApproachTime = 0f;
            return false;
        }
        noApproachTime += Time.deltaTime;
        if (noApproachTime <= CornerPatience) return false;
        noApproachTime = 0f;
        // Any finite distance is below infinity, so the next call starts a full new period even if
        // the corner is the same.
        closestToCorner = float.PositiveInfinity;
        return true;
    }

    private Avoidance ZombiePass(Vector3 p, float radius)
    {
        var pass = new Avoidance();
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
        for (int i = 0; i < players.Count && !pass.full; i++)
        {
            var other = players[i];
            if (other != null) pass.Add(p, other.transform.position, radius, false);
        }
        return pass;
    }

    /// <summary>The looting player pass; a rival at least as close to the goal for over a second in total makes the bot give the goal up.</summary>
    private Avoidance LootPlayerPass(Vector3 p, float dt)
    {
        var pass = new Avoidance();
        for (int i = 0; i < players.Count && !pass.full; i++)
        {
            var other = players[i];
            if (other == null) continue;
            var e = other.transform.position;
            // Straight-line distances; a tie goes to the rival. A closer rival pushes from 10
            // units away, one further off only from 2.
            bool closer = Vector3.DistanceSquared(p, target.targetPos) < Vector3.DistanceSquared(e, target.targetPos);
            if (!closer) LoseContest(dt);
            pass.Add(p, e, closer ? LootNearRadius : LootRivalRadius, false);
        }
        return pass;
    }

    /// <summary>
    /// Called once per closer rival per frame, so two rivals use up the second in half the time.
    /// Nothing here winds the timer back when a rival moves off.
    /// </summary>
    private void LoseContest(float dt)
    {
        cancelNextPosTimer += dt;
        if (cancelNextPosTimer <= LootContestSeconds) return;
        cancelNextPosTimer = 0f;
        if (target.player != null) return;
        // Must come before the clear, while the goal still names the loot.
        if (target.loot != null) AddIgnore(target.loot, LostContestIgnore);
        target.clear();
    }

    private Avoidance AttackPlayerPass(Vector3 p)
    {
        var pass = new Avoidance();
        for (int i = 0; i < players.Count && !pass.full; i++)
        {
            var other = players[i];
            // The chased player pushes only within 3 units, so the bot can close in on it while
            // keeping wider of the others.
            if (other != null) pass.Add(p, other.transform.position, other == target.player ? ChasedPushRadius : OthersPushRadius, true);
        }
        return pass;
    }

    private void EaseMove(Vector3 d, float dt) =>
        character!.move_direction = BotVectors.Ease(character.move_direction, new Vector3(d.X, 0f, d.Z), MoveEasing * dt);

    /// <summary>Insertion sort by distance, nearest first; stable and allocation-free for the short lists bots keep.</summary>
    private static void SortNearestFirst(List<GameObject> list, Vector3 position)
    {
        for (int i = 1; i < list.Count; i++)
        {
            var item = list[i];
            // Computed once per item, while the distances of those before it are worked out on
            // each comparison. Only a strictly greater distance shifts, so 9, 4, 1 becomes 1, 4, 9
            // and equals stay in order.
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
