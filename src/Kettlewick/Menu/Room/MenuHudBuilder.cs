/*
 * Builds two panels as children of the camera, so they keep their place on screen while it moves.
 * Each method creates a holder at a fixed offset, adds the shapes and labels, then adds the panel
 * component and hands it the parts it updates. The labels come from MenuButtonBuilder, and both
 * holders sit at the same depth.
 */
using Kettlewick.Content;

namespace Kettlewick.Menu.Room;

/// <summary>The room's pieces that ride on the camera: the coin counter (where flying coins land) and the experience bar.</summary>
public static class MenuHudBuilder
{
    /// <summary>
    /// Depth in front of the camera for both panels; their x and y offsets are chosen for this
    /// depth, so changing it also moves them on screen.
    /// </summary>
    public const float Distance = 3.2f;

    /// <summary>
    /// Created on first use and then shared by the track and the fill, which differ only in size
    /// and colour.
    /// </summary>
    private static readonly Lazy<Sprite> square = new(() => Sprite.Create(new TextureCanvas(4, 4, "Square").Fill(Color.white).texture, 4f));

    static Sprite Square => square.Value;

    public static MoneyPanel Money(Transform camera)
    {
        var holder = new GameObject("Money Panel", camera);
        holder.transform.localPosition = new Vector3(-2.25f, 1.22f, Distance);
        var plate = Shapes.Create("Plate", PrimitiveType.Cube, new Vector3(0.42f, 0f, 0.06f), new Vector3(1.25f, 0.34f, 0.04f), MenuPalette.Board, holder.transform);
        plate.sharedMaterial.emission = new Color(0.08f, 0.05f, 0.03f);
        var icon = new GameObject("Coin Icon", holder.transform);
        var face = Shapes.Create("Face", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.3f, 0.03f, 0.3f), MenuPalette.Gold, icon.transform);
        face.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        face.sharedMaterial.emission = new Color(0.45f, 0.3f, 0.05f);
        var label = MenuButtonBuilder.Caption(holder.transform, "0", new Vector3(0.55f, 0f, 0f), 0.2f, MenuPalette.Ink);
        var panel = holder.AddComponent<MoneyPanel>();
        panel.IconTransform = icon.transform;
        // Must be set before the panel's first UpdateMoney: that call remembers the value even
        // without a label, and an unchanged value is not written again.
        panel.LabelMesh = label;
        return panel;
    }

    public static ExpiriencePanel Experience(Transform camera)
    {
        var holder = new GameObject("Experience Panel", camera);
        holder.transform.localPosition = new Vector3(0.1f, 1.22f, Distance);
        var track = holder.AddComponent<SpriteRenderer>();
        track.sprite = Square;
        track.size = new Vector2(ExpiriencePanel.FullWidth + 0.06f, 0.2f);
        track.color = MenuPalette.Board;
        var fillHolder = new GameObject("Fill", holder.transform);
        // Slightly nearer the camera than the track, which would otherwise compete with the fill
        // at the same depth.
        fillHolder.transform.localPosition = new Vector3(0f, 0f, -0.01f);
        var fill = fillHolder.AddComponent<SpriteRenderer>();
        fill.sprite = Square;
        fill.size = new Vector2(ExpiriencePanel.FullWidth, 0.14f);
        fill.color = new Color(0.45f, 0.85f, 0.4f);
        // Centred 0.2 beyond the left end of the bar; the level label below uses the same x.
        var cup = Shapes.Create("Cup", PrimitiveType.Cylinder, new Vector3(-ExpiriencePanel.FullWidth * 0.5f - 0.2f, 0f, 0f), new Vector3(0.16f, 0.1f, 0.16f), MenuPalette.Gold, holder.transform);
        cup.sharedMaterial.emission = new Color(0.4f, 0.28f, 0.05f);
        var panel = holder.AddComponent<ExpiriencePanel>();
        panel.fill = fill;
        panel.expLabel = MenuButtonBuilder.Caption(holder.transform, "0/4", new Vector3(0f, 0f, -0.02f), 0.12f, MenuPalette.Ink);
        // Pulled 0.1 towards the camera so that the text stands in front of the cup and not inside
        // it.
        panel.levelLabel = MenuButtonBuilder.Caption(holder.transform, "", new Vector3(-ExpiriencePanel.FullWidth * 0.5f - 0.2f, 0f, -0.1f), 0.12f, MenuPalette.Board);
        panel.cupIcon = cup.gameObject;
        return panel;
    }
}
