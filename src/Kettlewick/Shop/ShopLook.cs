namespace Kettlewick.Shop;

/// <summary>Colours and sizes shared by the shop panels, in UI units of the 1280 x 720 layout.</summary>
public static class ShopLook
{
    public static readonly Vector2 ListSize = new(640f, 588f);
    public static readonly Vector2 RowSize = new(620f, 138f);
    public const float RowSpacing = 12f;
    /// <summary>The coin counter's gap to the panel's left edge, where it rests once slid in.</summary>
    public const float MoneyInset = 40f;
    /// <summary>How far down from the panel's top the coin counter reaches.</summary>
    public const float MoneyBottom = 120f;
    public const float IconSide = 138f;
    public static readonly Color Card = new(0.1f, 0.12f, 0.2f, 0.92f);
    public static readonly Color CardOpaque = new(0.1f, 0.12f, 0.2f, 1f);
    public static readonly Color IconFrame = new(1f, 1f, 1f, 0.55f);
    public static readonly Color Gold = new(1f, 0.8f, 0.2f);
    public static readonly Color Buy = new(0.2f, 0.62f, 0.3f);
    public static readonly Color Select = new(0.18f, 0.42f, 0.7f);
    public static readonly Color DotOff = new(1f, 1f, 1f, 0.2f);
    public static readonly Color Muted = new(0.8f, 0.84f, 0.92f);
}
