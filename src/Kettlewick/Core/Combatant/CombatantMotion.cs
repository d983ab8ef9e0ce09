namespace Kettlewick.Core.Combatant;

/// <summary>
/// A combatant's movement step: the facing takes the aim at once, or eases towards the walking direction
/// without one; the body walks by setting its position (at half speed while shrunk) and the model follows.
/// </summary>
internal static class CombatantMotion
{
    private const float FaceRate = 10f;
    private const float ShownFacing = 0.05f;

    public static void Step(Player player, float dt)
    {
        Vector3 move = player.move_direction;
        if (player.aim_direction.LengthSquared() >= 1e-10f) player.current_look_direction = player.aim_direction;
        else if (move.LengthSquared() >= 1e-10f)
            player.current_look_direction = Vector3.Lerp(player.current_look_direction, move, Math.Clamp(FaceRate * dt, 0f, 1f));

        if (move.LengthSquared() >= 1e-10f && player.body != null)
            player.transform.position += move * player.speed * dt * (player.dukeTime > 0f ? 0.5f : 1f);

        var driver = player.Supercyan;
        if (player.current_look_direction.LengthSquared() > ShownFacing)
        {
            if (driver != null) driver.SetAimDirection(player.current_look_direction);
            player.transform.forward = player.current_look_direction;
        }
        if (driver != null) driver.SetMovement(move);
    }
}
