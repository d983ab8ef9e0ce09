/*
 * Keeps the menu's shared colours in one place, with two helpers that derive shades: one scales
 * the channels towards black, the other moves them towards white, and both leave alpha alone.
 */
namespace Kettlewick.Menu.Room;

/// <summary>The warm colours of the menu room.</summary>
public static class MenuPalette
{
    public static readonly Color Wall = new(0.93f, 0.7f, 0.5f);
    public static readonly Color WallLow = new(0.62f, 0.38f, 0.26f);
    public static readonly Color Floor = new(0.56f, 0.36f, 0.22f);
    public static readonly Color FloorAlt = new(0.5f, 0.31f, 0.19f);
    public static readonly Color Rug = new(0.72f, 0.22f, 0.18f);
    public static readonly Color RugEdge = new(0.95f, 0.78f, 0.4f);
    public static readonly Color Wood = new(0.42f, 0.26f, 0.15f);
    public static readonly Color Sky = new(0.62f, 0.82f, 0.95f);
    public static readonly Color Lamp = new(1f, 0.86f, 0.55f);
    public static readonly Color Plant = new(0.3f, 0.58f, 0.28f);
    public static readonly Color Gold = new(1f, 0.76f, 0.2f);
    public static readonly Color Ink = new(1f, 0.96f, 0.88f);
    /// <summary>
    /// Also colours the OK and Stay buttons of the screen dialogs, so a change here reaches them
    /// too.
    /// </summary>
    public static readonly Color Fight = new(0.3f, 0.72f, 0.3f);
    public static readonly Color Shop = new(0.25f, 0.5f, 0.8f);
    public static readonly Color Toggle = new(0.85f, 0.45f, 0.2f);
    public static readonly Color Back = new(0.72f, 0.46f, 0.84f);
    /// <summary>
    /// Serves as the background of both camera panels and as the colour of the level text on the
    /// cup.
    /// </summary>
    public static readonly Color Board = new(0.3f, 0.2f, 0.14f);

    /// <summary>
    /// Keeps the given share of each channel: Gold (1, 0.76, 0.2) with 0.6 becomes (0.6, 0.456,
    /// 0.12). A share from 0 to 1 keeps the channels in range.
    /// </summary>
    public static Color Darker(Color c, float keep) => new(c.r * keep, c.g * keep, c.b * keep, c.a);

    /// <summary>A lighter shade of a colour, for hovered and pressed buttons.</summary>
    public static Color Lighter(Color c, float amount) => new(c.r + (1f - c.r) * amount, c.g + (1f - c.g) * amount, c.b + (1f - c.b) * amount, c.a);
}
