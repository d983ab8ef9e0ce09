/*
 * Times a UI frame under steady pointer input: each call moves the held pointer, ticks the engine
 * and draws through a null painter. Setup builds the widgets under one canvas with the Box helper,
 * then presses the mouse button over the left stick. The button is not released again, so the
 * stick stays held through the measured frames.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.Rendering;
using Kettlewick.Engine.SceneGraph;
using Kettlewick.Engine.UI;

namespace Kettlewick.Bench;

/// <summary>
/// A HUD-sized UI: 200 images with texts, 40 buttons, two sticks (one held), a shop list of 30 rows and
/// a zone ring; one frame tick (layout, hit test, routing) and one draw through a painter that draws nothing.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class UiFrameBenchmark
{
    private readonly NullScreenPainter painter = new(new Vector2(1280, 720));
    private EngineInstance engine = null!;
    private UiSystem ui = null!;
    private int frame;

    [GlobalSetup]
    public void Setup()
    {
        engine = EngineInstance.Create(1);
        engine.Log.WriteToConsole = false;
        var root = UiFactory.CreateCanvas("Hud").transform;
        for (int i = 0; i < 200; i++)
        {
            // Twenty to a row: cell 45 is in column 5 of row 2, at (-300, 220).
            var cell = Box("Cell", root, new Vector2(-600 + i % 20 * 60, 300 - i / 20 * 40), new Vector2(50, 30));
            cell.gameObject.AddComponent<Image>();
            Box("Label", cell, Vector2.Zero, new Vector2(50, 30)).gameObject.AddComponent<Text>().text = "+3";
            // Every fifth cell makes 40 buttons; the shop rows below add 30 more.
            if (i % 5 == 0) cell.gameObject.AddComponent<Button>();
        }
        for (int s = 0; s < 2; s++)
        {
            var stick = Box("Stick", root, new Vector2(s == 0 ? -450 : 450, -220), new Vector2(200, 200));
            stick.gameObject.AddComponent<Image>();
            stick.gameObject.AddComponent<Joystick>().handle = Box("Handle", stick, Vector2.Zero, new Vector2(60, 60));
        }
        var list = Box("Shop", root, new Vector2(0, -150), new Vector2(400, 300)).gameObject.AddComponent<ScrollList>();
        list.gameObject.AddComponent<Image>();
        list.content = Box("Content", list.transform, Vector2.Zero, Vector2.Zero);
        for (int r = 0; r < 30; r++)
        {
            // Rows and content get no height or position here, and nothing else in this class
            // places them.
            var row = Box("Row", list.content, Vector2.Zero, new Vector2(380, 0));
            row.gameObject.AddComponent<Image>();
            row.gameObject.AddComponent<Button>();
            Box("Name", row, Vector2.Zero, new Vector2(300, 40)).gameObject.AddComponent<Text>().text = "AK-47";
        }
        var ring = Box("Zone", root, Vector2.Zero, new Vector2(512, 512)).gameObject.AddComponent<UICircle>();
        ring.fillPercent = 100;
        ui = UiSystem.Current;
        // On a 1280 by 720 screen, with y counted from the top, this is (-450, -220) from the
        // centre, the middle of the left stick. Moving either one alone would lose the hold.
        engine.Input.mousePosition = new Vector2(190, 580);
        engine.Input.SetMouseButton(0, true);
        // This tick handles the press, so the measured frames see a button already down.
        engine.Tick(0.001f);
        engine.Input.BeginFrame();
    }

    [Benchmark]
    public void FrameAndDraw()
    {
        engine.Input.BeginFrame();
        // x runs from 190 to 249 and jumps back, which stays within the stick's half width of 100
        // while the pointer moves on each frame.
        engine.Input.mousePosition = new Vector2(190 + frame++ % 60, 580);
        engine.Tick(0.001f);
        ui.Draw(painter);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    private static RectTransform Box(string name, Transform parent, Vector2 position, Vector2 size)
    {
        // The cast needs CreateUiObject to give the object a RectTransform; any other transform
        // would throw here.
        var rt = (RectTransform)UiFactory.CreateUiObject(name, parent).transform;
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }
}
