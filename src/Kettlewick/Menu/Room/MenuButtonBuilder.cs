/*
 * Builds a button from a root that holds collider and MenuButtonLook, with the face, rim and
 * caption as children. Caption also works alone, for any 3D label.
 */
using Kettlewick.Content;

namespace Kettlewick.Menu.Room;

/// <summary>Makes the menu's 3D buttons: a coloured block with a collider, named for its action, and its caption.</summary>
public static class MenuButtonBuilder
{
    public static GameObject Create(Transform root, string name, string caption, Vector3 at, Vector3 size, Color color, float yaw = 0f, float captionSize = 0.32f)
    {
        var button = new GameObject(name, root);
        button.transform.localPosition = at;
        button.transform.localRotation = Rotation.Euler(0f, yaw, 0f);
        button.AddComponent<BoxCollider>().size = size;
        var face = Shapes.Create("Face", PrimitiveType.Cube, Vector3.Zero, size, color, button.transform);
        // The rim is centred on the face's bottom edge and is 0.08 wider and deeper, so it shows
        // as a darker border.
        Shapes.Create("Rim", PrimitiveType.Cube, new Vector3(0f, -size.Y * 0.5f, 0.02f), new Vector3(size.X + 0.08f, 0.08f, size.Z + 0.08f),
            MenuPalette.Darker(color, 0.6f), button.transform);
        var look = button.AddComponent<MenuButtonLook>();
        look.face = face;
        look.color = color;
        // Hovering moves each channel 22% of the way to white and pressing 55%, so the pressed
        // state is the brighter one.
        look.hoverColor = MenuPalette.Lighter(color, 0.22f);
        look.pressedColor = MenuPalette.Lighter(color, 0.55f);
        // Placed 0.02 in front of the -Z side so that the face does not cover the text.
        Caption(button.transform, caption, new Vector3(0f, 0f, -size.Z * 0.5f - 0.02f), captionSize, MenuPalette.Ink);
        return button;
    }

    public static TextMesh Caption(Transform parent, string text, Vector3 at, float size, Color color)
    {
        var go = new GameObject("Caption", parent);
        go.transform.localPosition = at;
        var label = go.AddComponent<TextMesh>();
        label.text = text;
        label.characterSize = size;
        label.color = color;
        return label;
    }
}
