using Kettlewick.Bots.Tuning;
using Kettlewick.Core.Match;
using Kettlewick.Core.Seams;

namespace Kettlewick.Bots;

/// <summary>
/// A bot's shooting step: threat bookkeeping, picking up the weapon the bot stands on, the choice of target, the
/// line-of-fire test and the aim with its error. The character's shooter fires by itself while it aims.
/// </summary>
public sealed class BotShooting
{
    private readonly Bot bot;
    private readonly ShootingTuning tuning;
    private GameObject? sighted;
    private float holdFire;
    private float keptSeconds;

    public BotShooting(Bot bot, ShootingTuning tuning)
    {
        this.bot = bot;
        this.tuning = tuning;
    }

    public void Step()
    {
        float dt = Time.deltaTime;
        bot.shootCheckTimer -= dt;
        if (bot.shootCheckTimer < 0f) Check(dt);
        bool holding = React(dt);

        bot.shooting = bot.shotTarget != null && bot.isEnemyOnLine && !holding ? MathF.Min(bot.shooting + dt, 1f) : MathF.Max(bot.shooting - tuning.readinessFall * dt, 0f);
        var self = bot.character!;
        var d = Vector3.Zero;
        if (!holding && bot.shooting > tuning.readyToAim)
        {
            var aimed = bot.shotTarget;
            if (aimed != null) d = BotVectors.Normalise(aimed.transform.position - bot.transform.position);
            if (!BotVectors.IsZero(self.aim_direction) || BotVectors.IsZero(d)) d = BotVectors.SkewTurn(d, bot.shootingAngleOff);
            else self.aim_direction = BotVectors.SkewTurn(d, Random.Range(-bot.level.snapError, bot.level.snapError));
        }
        if (d.LengthSquared() > 0.2f) self.aim_direction = BotVectors.Ease(self.aim_direction, d, tuning.aimEasing * dt);
        else if (bot.shooting <= 0f) self.aim_direction = Vector3.Zero;
    }

    /// <summary>Seconds the bot has kept its present target.</summary>
    public float keptTarget => keptSeconds;

    /// <summary>
    /// Whether the bot still holds fire at a target it has just sighted: a target other than the last one starts
    /// the level's reaction time, and the time on one target is counted for the narrowing of the aim error.
    /// </summary>
    private bool React(float dt)
    {
        if (holdFire > 0f) holdFire -= dt;
        var aimed = bot.shotTarget;
        if (aimed == null) return false;
        if (aimed != sighted)
        {
            sighted = aimed;
            keptSeconds = 0f;
            holdFire = bot.level.reaction;
        }
        else keptSeconds += dt;
        return holdFire > 0f;
    }

    private void Check(float dt)
    {
        var target = bot.target;
        if (target.player != null && !target.player.Alive())
        {
            bot.shotTarget = null;
            target.clear();
        }
        TakeWeaponUnderfoot();
        bot.shootCheckTimer = tuning.checkInterval + Random.Range(0f, tuning.checkJitter);
        bot.knowledge.UpdateThreats(dt);
        CheckEnemyOnLine();
        if (bot.shotTarget == null) bot.shotTarget = ChooseShotTarget();
        bot.shootingAngleOff = Random.Range(-MathF.PI, MathF.PI) * bot.level.AimErrorAfter(keptSeconds);
    }

    private void TakeWeaponUnderfoot()
    {
        var self = bot.character!;
        var shooter = self.shooter;
        var goal = bot.target.loot;
        if (shooter == null || shooter.canTakeLoots.Count == 0 || goal == null) return;
        var loot = shooter.canTakeLoots[0];
        if (loot == null || goal != loot) return;
        shooter.TakeWeapon(loot);
        if (self.isOnScreen) Sfx.PlaySfx(loot.TakeSfx, bot.gameObject);
        loot.isTaken = true;
        GlobalVariables.Instance?.OnLootTaked(loot.gameObject);
        loot.Remove();
    }

    private GameObject? ChooseShotTarget()
    {
        if (bot.target.player != null) return bot.target.player.gameObject;
        if (bot.dangerZombies.Count > 0) return bot.dangerZombies[0].gameObject;
        return bot.dangerPlayers.Count > 0 ? bot.dangerPlayers[0].player.gameObject : null;
    }

    public void CheckEnemyOnLine()
    {
        var weapon = bot.character!.shooter?.currentWeapon;
        if (bot.shotTarget != null && (weapon == null || weapon.bullets <= 0)) bot.shotTarget = null;
        var aimed = bot.shotTarget;
        if (aimed != null)
        {
            var position = bot.transform.position;
            var direction = BotVectors.Normalise(aimed.transform.position - position);
            if (Physics.Raycast(position + new Vector3(0f, tuning.fireLineHeight, 0f), direction, out var hit, tuning.fireLineLength, Physics.AllLayers, QueryTriggerInteraction.Ignore)
                && hit.collider is { } blocker && !blocker.gameObject.CompareTag("Player"))
            {
                bot.isEnemyOnLine = blocker.gameObject.CompareTag("Zombie");
                return;
            }
        }
        bot.isEnemyOnLine = true;
    }
}
