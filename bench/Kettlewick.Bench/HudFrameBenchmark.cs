using Kettlewick.Content;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Kettlewick.Engine;
using Kettlewick.Core.Combatant;
using Kettlewick.Engine.Core;
using Kettlewick.Engine.Rendering;
using Kettlewick.Core.Seams;
using Kettlewick.Engine.SceneGraph;
using Kettlewick.Engine.UI;
using Kettlewick.HeadsUp;
using Kettlewick.Minimap;
using Kettlewick.Zones.Building;

namespace Kettlewick.Bench;

/// <summary>
/// One frame of a headless match with the zones and the human player, drawn through a painter that draws
/// nothing, without and with the whole HUD (widgets, minimap with its picture, kill feed lines, zone texts in
/// the HUD). The difference is what the HUD and the minimap add to a frame.
/// </summary>
[MemoryDiagnoser]
[MedianColumn]
public class HudFrameBenchmark
{
    private readonly NullScreenPainter painter = new(new Vector2(1280, 720));
    private EngineInstance engine = null!;
    private Player human = null!;
    private int frame;

    [Params(false, true)]
    public bool WithHud { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        BenchMatch.Create(out engine, out human);
        engine.Input.screenSize = new Vector2(1280, 720);
        Transform? notices = null;
        if (WithHud)
        {
            var layout = HudBuilder.Build(human, new Texture2D(MinimapPicture.Resolution, MinimapPicture.Resolution, "Minimap"), showFps: true);
            notices = layout.zoneNotices;
        }
        ZoneFactory.Create(null, GameContent.Zone, notices);
        for (int i = 0; i < 50; i++) engine.Tick(0.02f);
        for (int i = 0; i < 3; i++) KillFeed.AddItem("Bot " + i, "Bot " + (i + 10));
        for (int i = 0; i < 50; i++) engine.Tick(0.02f);
    }

    [GlobalCleanup]
    public void Cleanup() => engine.Dispose();

    [Benchmark]
    public void Frame()
    {
        float turn = frame++ * 0.05f;
        human.current_look_direction = new Vector3(MathF.Sin(turn), 0f, MathF.Cos(turn));
        engine.Tick(1f / 60f);
        UiSystem.Current.Draw(painter);
    }
}
