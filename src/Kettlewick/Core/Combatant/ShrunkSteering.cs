using Kettlewick.Core.Control;

namespace Kettlewick.Core.Combatant;

/// <summary>
/// The shrunk human player's steering, read from the two sticks: like a tank (the move stick turns and drives
/// along the facing), or strafing while the attack stick is deflected (it turns, the move stick moves in the
/// body's frame). The body moves through physics at a fixed speed.
/// </summary>
internal static class ShrunkSteering
{
    private const float Speed = 5f;
    private const float TurnRate = 1.5f;
    private const float StickDeadZone = 0.05f;
    private const float LeastMove = 0.1f;

    public static void Step(Player player, UserControl? control, float dt)
    {
        Vector2 moveStick = control != null ? control.MoveStickReading : Vector2.Zero;
        Vector2 attackStick = control != null ? control.AttackStickReading : Vector2.Zero;
        var transform = player.transform;
        Vector3 movement;
        if (MathF.Abs(attackStick.Y) > StickDeadZone || MathF.Abs(attackStick.X) > StickDeadZone)
        {
            Turn(transform, attackStick.X, dt);
            movement = Vector3.Transform(new Vector3(moveStick.X, 0f, moveStick.Y), transform.rotation);
        }
        else
        {
            Turn(transform, moveStick.X, dt);
            movement = transform.forward * moveStick.Y;
        }
        player.move_direction = movement;
        var body = player.body;
        if (movement.LengthSquared() > LeastMove && body != null) body.MovePosition(body.position + movement * Speed * dt);
        if (player.Supercyan != null) player.Supercyan.SetMovement(player.move_direction);
    }

    /// <summary>The skew turn of the forward axis by a stick value; a positive value turns clockwise seen from above.</summary>
    private static void Turn(Transform transform, float a, float dt)
    {
        if (MathF.Abs(a) <= StickDeadZone) return;
        float s = TurnRate * a * dt;
        Vector3 f = transform.forward;
        float k = 1f - 2f * s * s;
        var turned = new Vector3(k * f.X + 2f * s * f.Z, f.Y, -2f * s * f.X + k * f.Z);
        if (turned.LengthSquared() > 1e-10f) transform.forward = Vector3.Normalize(turned);
    }
}
