/*
 * Draws the bots' intentions over the scene, reading bot state without changing it. The first call
 * to Of creates the system and its constructor registers it for drawing. EarlyFrame flips the
 * visible flag, and Draw then walks the living combatants and hands each on-screen bot to DrawBot.
 * There the state from BotThought picks both the label and the colour shared by path, ring and
 * text.
 */
using Kettlewick.Core.Match;

namespace Kettlewick.Bots;

/// <summary>
/// F4 (off by default) draws what each bot on screen is thinking: its state above its head with its level's values
/// (reaction, aim error) and, while it hunts in the attack mode, that mode; the line of its path from where it stands
/// through the corners still to walk, and a ring on its goal (loot, player or point). One per engine, made by the
/// first bot.
/// </summary>
public sealed class BotThoughtsOverlay : IFrameSystem, IScreenOverlay
{
    public const KeyCode ToggleKey = KeyCode.F4;
    private const float DotSpacing = 7f;
    private const float DotSize = 3f;
    private const float LabelSize = 14f;
    private const float LevelSize = 11f;
    public const string AttackModeLabel = "attack mode: keeps its distance, strafes";
    private const float LabelLift = 2.3f;
    private const float GoalRing = 9f;

    private readonly EngineInstance engine;

    private BotThoughtsOverlay(EngineInstance engine)
    {
        this.engine = engine;
        RenderWorld.Of(engine).AddOverlay(this);
    }

    public static BotThoughtsOverlay Of(EngineInstance engine) => engine.GetOrAddSystem(static e => new BotThoughtsOverlay(e));

    public bool visible { get; set; }

    int IScreenOverlay.overlayOrder => 50;

    void IFrameSystem.EarlyFrame()
    {
        if (engine.Input.GetKeyDown(ToggleKey)) visible = !visible;
    }

    public void Draw(IScreenPainter painter)
    {
        var registry = GlobalVariables.Instance;
        var camera = Camera.main;
        if (!visible || registry == null || camera == null) return;
        var combatants = registry.alive_players;
        for (int i = 0; i < combatants.Count; i++)
            if (combatants[i] is { isOnScreen: true } player && player.bot is Bot bot) DrawBot(painter, camera, bot);
    }

    private static void DrawBot(IScreenPainter painter, Camera camera, Bot bot)
    {
        var state = BotThought.StateOf(bot);
        var color = ColorOf(state);
        var position = bot.transform.position;
        var goal = bot.target;
        if (goal != null && goal.isActive())
        {
            var at = position;
            // While a path request is pending there are no corners to show, so just the ring is
            // drawn.
            if (goal.path != null && !goal.isFinding)
            {
                var corners = goal.path.vectorPath;
                // The corner after curCorner is the one being walked to, as in
                // BotTarget.goToNextCorner; with curCorner 0 the path's own start point is
                // skipped.
                for (int c = goal.curCorner + 1; c < corners.Count; c++)
                {
                    DottedLine(painter, camera, at, corners[c], color);
                    at = corners[c];
                }
            }
            // targetPos is set when the chase is planned, so the ring follows the player's present
            // position instead.
            var goalPoint = goal.player != null ? goal.player.transform.position : goal.targetPos;
            var ring = camera.WorldToScreenPoint(goalPoint);
            // A point with Z of zero or less is not in front of the camera, and its X and Y would
            // put the mark in a false place.
            if (ring.Z > 0f) painter.DrawRing(new Vector2(ring.X, ring.Y), GoalRing - 2f, GoalRing, color);
        }
        var head = camera.WorldToScreenPoint(position + new Vector3(0f, LabelLift, 0f));
        if (head.Z <= 0f) return;
        float y = head.Y;
        // The optional row takes the lowest place and shifts the others by 13: the level row goes
        // from y to y - 13, the state row from y - 13 to y - 26.
        if (bot.level.attackMode && goal is { player: not null } && state != BotState.Dead)
        {
            painter.DrawText(AttackModeLabel, new Vector2(head.X, y), LevelSize, color, TextAnchor.LowerCenter);
            y -= LevelSize + 2f;
        }
        painter.DrawText(bot.level.label, new Vector2(head.X, y), LevelSize, color, TextAnchor.LowerCenter);
        painter.DrawText(BotThought.Label(state), new Vector2(head.X, y - LevelSize - 2f), LabelSize, color, TextAnchor.LowerCenter);
    }

    /// <summary>
    /// A segment is dropped whole when either end is not in front of the camera.
    /// </summary>
    private static void DottedLine(IScreenPainter painter, Camera camera, Vector3 from, Vector3 to, Color color)
    {
        var a = camera.WorldToScreenPoint(from);
        var b = camera.WorldToScreenPoint(to);
        if (a.Z <= 0f || b.Z <= 0f) return;
        var start = new Vector2(a.X, a.Y);
        var step = new Vector2(b.X, b.Y) - start;
        // A 70 pixel segment gets 10 steps and so 11 dots. The cap bounds the work: at 4000 pixels
        // the 400 steps are 10 pixels apart instead of 7.
        int dots = Math.Min((int)(step.Length() / DotSpacing), 400);
        for (int k = 0; k <= dots; k++)
        {
            // Under 7 pixels there are no steps, and dividing by zero would give NaN, so one dot
            // marks the start.
            var p = dots == 0 ? start : start + step * (k / (float)dots);
            painter.DrawRect(new Rect(p.X - DotSize / 2f, p.Y - DotSize / 2f, DotSize, DotSize), color);
        }
    }

    /// <summary>
    /// Dead shares the default green with Wandering.
    /// </summary>
    private static Color ColorOf(BotState state) => state switch
    {
        BotState.Waiting => new Color(0.7f, 0.7f, 0.7f, 1f),
        BotState.Stuck => new Color(1f, 0.2f, 0.9f, 1f),
        BotState.Looting => new Color(1f, 0.85f, 0.2f, 1f),
        BotState.Hunting => new Color(1f, 0.3f, 0.25f, 1f),
        BotState.FleeingZone => new Color(0.3f, 0.7f, 1f, 1f),
        _ => new Color(0.5f, 1f, 0.5f, 1f),
    };
}
