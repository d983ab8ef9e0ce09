namespace Kettlewick.HeadsUp;

/// <summary>The widgets' refresh countdown: lowered by the frame time, due (and reset) once it falls below 0.</summary>
public static class HudTimer
{
    public static bool Due(ref float timeToUpdate, float interval)
    {
        timeToUpdate -= Time.deltaTime;
        if (timeToUpdate >= 0f) return false;
        timeToUpdate = interval;
        return true;
    }
}
