namespace Kettlewick.Engine.Animation.Rig;

/// <summary>Bends a two-segment leg so the ankle sits straight below the hip at a given distance.</summary>
internal static class LegSolver
{
    /// <summary>Pitch angles in degrees: the thigh swings forward (negative), the shin back, the foot levels.</summary>
    public static Vector3 Bend(float thigh, float shin, float reach)
    {
        float d = Mathf.Clamp(reach, MathF.Abs(thigh - shin) + 1e-3f, thigh + shin);
        float alpha = MathF.Acos(Mathf.Clamp((thigh * thigh + d * d - shin * shin) / (2f * thigh * d), -1f, 1f)) * Mathf.Rad2Deg;
        float beta = MathF.Acos(Mathf.Clamp((shin * shin + d * d - thigh * thigh) / (2f * shin * d), -1f, 1f)) * Mathf.Rad2Deg;
        return new Vector3(-alpha, alpha + beta, -beta);
    }
}
