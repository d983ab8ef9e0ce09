/*
 * Drives a real window with xdotool and checks that the engine sees each click, key press and
 * letter. The test runs frames on a RaylibHost while xdotool sends events, and a Counter component
 * tallies in Update what the input system reports. The host is disposed before the window, and the
 * engine after both, when xunit disposes the test class.
 */
using System.Diagnostics;
using Kettlewick.Engine.Raylib;

namespace Kettlewick.Engine.Tests.Rendering;

/// <summary>Real X events sent to a real window: nothing pressed and released between two frames is lost.</summary>
[Collection(WindowCollection.Name)]
public sealed class WindowInputTests : IDisposable
{
    private sealed class Counter : Behaviour
    {
        public int clicks, backspaces;
        public string typed = "";

        protected override void Update()
        {
            // Adds at most one click per frame, so clicks must fall in different frames to be
            // counted apart; the key presses below are read from a list and may share a frame.
            if (Input.GetMouseButtonDown(0)) clicks++;
            foreach (var press in EngineInstance.Current.Input.keyPressesThisFrame)
                if (press.key == KeyCode.Backspace) backspaces++;
            typed += Input.inputString;
        }
    }

    private readonly EngineInstance _engine = EngineInstance.Create(5, headless: false);

    public WindowInputTests() => _engine.Log.WriteToConsole = false;

    public void Dispose() => _engine.Dispose();

    [DisplayFact]
    public void Instant_clicks_key_taps_and_typed_letters_all_arrive_and_the_font_has_greek_and_cyrillic()
    {
        // Without xdotool the test returns early and passes.
        if (!XdoToolPresent()) return;
        using var window = new RaylibWindow(new WindowOptions { width = 320, height = 240, title = "input-test" });
        using var host = new RaylibHost(window, _engine) { fixedFrameRate = 30 };
        var counter = new GameObject("Counter").AddComponent<Counter>();
        for (int i = 0; i < 10; i++) host.RunFrame();
        // Waiting here matters: the later clicks and keys name no window, so they go to wherever
        // the pointer and the focus are.
        XdoTool("search --name input-test windowactivate --sync mousemove --window %1 100 100").Dispose();
        for (int i = 0; i < 5; i++) host.RunFrame();

        // xdotool presses and releases at once, well inside one frame; the clicks come a fifth of a second apart.
        using (var clicking = XdoTool("click --repeat 3 --delay 200 1"))
        {
            // Frames run while xdotool is still clicking. At 30 a second, 40 frames last about 1.3
            // s, longer than three clicks 200 ms apart.
            for (int i = 0; i < 40; i++) host.RunFrame();
            clicking.WaitForExit(10_000);
        }
        XdoTool("key --delay 1 BackSpace BackSpace BackSpace").Dispose();
        // Backspace has been sent in full before typing starts, and it must leave nothing in the
        // typed text.
        XdoTool("type --delay 1 Zoe").Dispose();
        for (int i = 0; i < 15; i++) host.RunFrame();

        Assert.Equal(3, counter.clicks);
        Assert.Equal(3, counter.backspaces);
        Assert.Equal("Zoe", counter.typed);
        Assert.True(host.renderer.HasGlyph('Ж') && host.renderer.HasGlyph('λ') && host.renderer.HasGlyph('ë'));
        Assert.False(host.renderer.HasGlyph('漢'));
    }

    private static bool XdoToolPresent() => File.Exists("/usr/bin/xdotool");

    /// <summary>Starts xdotool; disposing the handle waits for it.</summary>
    private static Running XdoTool(string args) =>
        new(Process.Start(new ProcessStartInfo("/usr/bin/xdotool", args) { RedirectStandardOutput = true, RedirectStandardError = true })!);

    private sealed class Running(Process process) : IDisposable
    {
        public void WaitForExit(int ms) => process.WaitForExit(ms);

        public void Dispose()
        {
            process.WaitForExit(10_000);
            process.Dispose();
        }
    }
}
