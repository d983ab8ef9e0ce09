namespace Kettlewick.Engine.Tests.Rendering;

/// <summary>A test that needs a display (an X server, e.g. xvfb-run); skipped when DISPLAY is unset.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            Skip = "No display: run under xvfb-run -a -s \"-screen 0 1280x720x24\"";
    }
}
