using Kettlewick.Core.Combatant;

namespace Kettlewick.Autoplay;

/// <summary>
/// How the autopilot aims like a person: it holds fire for <see cref="AutopilotSettings.reactionSeconds"/> after it
/// first sees a target, then aims off by a random angle, drawn anew at every look, within a bound that narrows from
/// <see cref="AutopilotSettings.aimErrorStart"/> to <see cref="AutopilotSettings.aimErrorSettled"/> over
/// <see cref="AutopilotSettings.aimSettleSeconds"/> while it keeps that target. A target out of sight for up to
/// <see cref="AutopilotSettings.forgetSeconds"/> is still the same one when seen again.
/// </summary>
public sealed class AutopilotAim
{
    private const float Radians = MathF.PI / 180f;

    private Player? target;
    private float keptFor;
    private float unseenFor;
    private float offset;

    /// <summary>The target aimed at, or null while none is in sight or it is not yet noticed long enough to fire at.</summary>
    public Player? Firing { get; private set; }

    /// <summary>The current error bound in degrees.</summary>
    public float ErrorBound { get; private set; }

    /// <summary>Follows what the latest look saw (null: nothing) over <paramref name="dt"/> seconds.</summary>
    public void Follow(Player? seen, float dt, AutopilotSettings settings)
    {
        if (seen != null && seen.Alive())
        {
            if (seen != target) (target, keptFor) = (seen, 0f);
            else keptFor += dt;
            unseenFor = 0f;
        }
        else if (target != null)
        {
            unseenFor += dt;
            if (unseenFor > settings.forgetSeconds || !target.Alive()) target = null;
        }
        Firing = seen != null && seen == target && keptFor >= settings.reactionSeconds ? seen : null;
        float settled = settings.aimSettleSeconds > 0f ? Math.Clamp((keptFor - settings.reactionSeconds) / settings.aimSettleSeconds, 0f, 1f) : 1f;
        ErrorBound = settings.aimErrorStart + (settings.aimErrorSettled - settings.aimErrorStart) * settled;
    }

    /// <summary>Draws a new aim error within the current bound (at every look).</summary>
    public void Redraw() => offset = Random.Range(-ErrorBound, ErrorBound) * Radians;

    /// <summary>The unit ground direction <paramref name="toTarget"/> turned by the current aim error.</summary>
    public Vector3 Aim(Vector3 toTarget)
    {
        float cos = MathF.Cos(offset), sin = MathF.Sin(offset);
        return new Vector3(toTarget.X * cos - toTarget.Z * sin, 0f, toTarget.X * sin + toTarget.Z * cos);
    }
}
