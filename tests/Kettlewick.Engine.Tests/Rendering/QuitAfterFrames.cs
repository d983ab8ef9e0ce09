namespace Kettlewick.Engine.Tests.Rendering;

/// <summary>Calls Application.Quit after a number of frames and counts OnApplicationQuit calls.</summary>
public sealed class QuitAfterFrames : Behaviour
{
    public int frames;
    public int quitCalls;
    private int _seen;

    protected override void Update()
    {
        if (++_seen >= frames) Application.Quit();
    }

    protected override void OnApplicationQuit() => quitCalls++;
}
