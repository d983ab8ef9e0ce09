/*
 * Turns what the bot knows into an aim direction. Shooting runs each acting frame, even while the
 * bot pauses at a weapon, and moves a readiness value between 0 and 1 that decides whether to aim.
 * Every 0.5 to 1 second it first calls ShootCheck, which refreshes the threats, shotTarget,
 * isEnemyOnLine and the aim error; the frames between work from those stored results. AttackMove
 * also reads isEnemyOnLine, to decide when to set its goal again.
 */
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;

namespace Kettlewick.Bots;

/// <summary>
/// The shooting step: threat bookkeeping, picking up the weapon the bot stands on, the choice of target, the
/// line-of-fire test and the aim with its error. The character's shooter fires by itself while it aims.
/// </summary>
public partial class Bot
{
    /// <summary>
    /// Squared distance, so about 5.5 units.
    /// </summary>
    public const float DangerNearSquared = 30f;
    public const float AimErrorScale = 0.05f;
    public const float FirstAimError = 0.31415927f;
    public const float AimEasing = 4f;
    public const float ReadinessFall = 1.5f;
    public const float FireLineHeight = 0.5f;
    public const float FireLineLength = 10f;

    public void Shooting()
    {
        float dt = Time.deltaTime;
        shootCheckTimer -= dt;
        if (shootCheckTimer < 0f) ShootCheck(dt);

        // Readiness gains 1 per second and loses 1.5: from 0 it takes half a second to reach the
        // aiming threshold of 0.5, and from 1 about 0.67 seconds to fall to 0. A target seen for
        // an instant therefore draws no aim.
        shooting = shotTarget != null && isEnemyOnLine ? MathF.Min(shooting + dt, 1f) : MathF.Max(shooting - ReadinessFall * dt, 0f);
        var self = character!;
        var d = Vector3.Zero;
        if (shooting > 0.5f)
        {
            var aimed = shotTarget;
            if (aimed != null) d = BotVectors.Normalise(aimed.transform.position - transform.position);
            // An aim already under way is eased towards the target plus the current error. A first
            // aim has no direction to ease from, so it is set outright, with a wider random error.
            if (!BotVectors.IsZero(self.aim_direction) || BotVectors.IsZero(d)) d = BotVectors.SkewTurn(d, shootingAngleOff);
            else self.aim_direction = BotVectors.SkewTurn(d, Random.Range(-FirstAimError, FirstAimError));
        }
        // Between 0.5 and 0 readiness d stays zero and neither branch runs, so the last aim is
        // held until readiness is used up.
        if (d.LengthSquared() > 0.2f) self.aim_direction = BotVectors.Ease(self.aim_direction, d, AimEasing * dt);
        else if (shooting <= 0f) self.aim_direction = Vector3.Zero;
    }

    private void ShootCheck(float dt)
    {
        if (target.player != null && !target.player.Alive())
        {
            shotTarget = null;
            target.clear();
        }
        TakeWeaponUnderfoot();
        shootCheckTimer = 0.5f + Random.Range(0f, 0.5f);
        for (int i = 0; i < dangerPlayers.Count; i++)
            dangerPlayers[i].attackTime = MathF.Max(dangerPlayers[i].attackTime - dt, 0f);
        // Sorting precedes the sightings below, so a newly noticed player waits at the end of the
        // list until the next check.
        SortDangers();
        var position = transform.position;
        for (int i = 0; i < players.Count; i++)
        {
            var other = players[i];
            if ((other.shooter != null && other.shooter.isShooting()) || Vector3.DistanceSquared(other.transform.position, position) < DangerNearSquared)
                AddDangerPlayer(other, 0f);
        }
        // Tests the target held so far. One chosen on the next line has its own line of fire
        // tested at the next check.
        checkEnemyOnLine();
        if (shotTarget == null) shotTarget = ChooseShotTarget();
        // Up to about 0.157 either way, half of FirstAimError, and constant until the next check,
        // so the aim is steadily off rather than trembling.
        shootingAngleOff = Random.Range(-MathF.PI, MathF.PI) * AimErrorScale;
    }

    private void TakeWeaponUnderfoot()
    {
        var shooter = character!.shooter;
        if (shooter == null || shooter.canTakeLoots.Count == 0 || target.loot == null) return;
        var loot = shooter.canTakeLoots[0];
        // Only the goal loot is picked up, so walking over another weapon does not swap the one in
        // hand.
        if (loot == null || target.loot != loot) return;
        shooter.TakeWeapon(loot);
        if (character.isOnScreen) Sfx.PlaySfx(loot.TakeSfx, gameObject);
        // SenseLoot does not add loot marked as taken, so this keeps it from being listed again.
        loot.isTaken = true;
        GlobalVariables.Instance?.OnLootTaked(loot.gameObject);
        Destroy(loot.gameObject);
    }

    /// <summary>
    /// The chased player comes first, then the first zombie hunting the bot, then the head of the
    /// sorted threats; null when there is none.
    /// </summary>
    private GameObject? ChooseShotTarget()
    {
        if (target.player != null) return target.player.gameObject;
        if (dangerZombies.Count > 0) return dangerZombies[0].gameObject;
        return dangerPlayers.Count > 0 ? dangerPlayers[0].player.gameObject : null;
    }

    /// <summary>Larger attack time first; between equals, the nearer first. Stable and allocation-free.</summary>
    private void SortDangers()
    {
        var position = transform.position;
        for (int i = 1; i < dangerPlayers.Count; i++)
        {
            var item = dangerPlayers[i];
            int j = i - 1;
            // Shifts only past records that rank strictly lower, so equals keep their order. Times
            // 0, 6, 0 end with the 6 in front and the two zeros ordered by distance.
            while (j >= 0 && DangerBefore(item, dangerPlayers[j], position))
            {
                dangerPlayers[j + 1] = dangerPlayers[j];
                j--;
            }
            dangerPlayers[j + 1] = item;
        }
    }

    private static bool DangerBefore(DangerP a, DangerP b, Vector3 position)
    {
        if (a.attackTime != b.attackTime) return a.attackTime > b.attackTime;
        return Vector3.DistanceSquared(a.player.transform.position, position) < Vector3.DistanceSquared(b.player.transform.position, position);
    }

    public void checkEnemyOnLine()
    {
        var weapon = character!.shooter?.currentWeapon;
        if (shotTarget != null && (weapon == null || weapon.bullets <= 0)) shotTarget = null;
        var aimed = shotTarget;
        if (aimed != null)
        {
            var position = transform.position;
            var direction = BotVectors.Normalise(aimed.transform.position - position);
            // Any character tagged Player or Zombie in the way counts as a clear line, even if it
            // is not the target; another solid object blocks it. Nothing within 10 units also
            // counts as clear.
            if (Physics.Raycast(position + new Vector3(0f, FireLineHeight, 0f), direction, out var hit, FireLineLength, Physics.AllLayers, QueryTriggerInteraction.Ignore)
                && hit.collider is { } blocker && !blocker.gameObject.CompareTag("Player"))
            {
                isEnemyOnLine = blocker.gameObject.CompareTag("Zombie");
                return;
            }
        }
        isEnemyOnLine = true;
    }
}
