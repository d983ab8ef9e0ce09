/*
 * Builds the menu room out of primitive shapes under one root. Build sets the scene's ambient
 * light and fog, adds a light, then calls one method for each piece with its position. The walls,
 * window, painting, shelf and floor go through Box, or through Solid where a collider is wanted.
 * The four size constants place the floor and walls, and the window and painting follow BackZ, but
 * the furniture has fixed positions that do not move with them.
 */
using Kettlewick.Content;

namespace Kettlewick.Menu.Room;

/// <summary>The menu room itself: a warm lit room with a wooden floor, a rug, a window, shelves, a lamp and plants.</summary>
public static class MenuRoomBuilder
{
    /// <summary>
    /// The inner faces of the side walls are at x = -6 and x = 6; the floor's top is at y = 0.
    /// </summary>
    public const float HalfWidth = 6f;
    public const float BackZ = 5f;
    public const float FrontZ = -8f;
    public const float Height = 5f;

    /// <summary>
    /// RenderSettings belongs to the scene and not to the root, so the light and fog set here
    /// affect everything that is drawn with it.
    /// </summary>
    public static void Build(Transform root)
    {
        RenderSettings.ambientLight = new Color(0.52f, 0.42f, 0.36f);
        RenderSettings.fog = true;
        RenderSettings.fogColor = new Color(0.32f, 0.2f, 0.14f);
        // Fog begins beyond the room's depth of 13 (from -8 to 5), so a straight view along Z
        // inside the room stays clear.
        RenderSettings.fogStartDistance = 14f;
        RenderSettings.fogEndDistance = 30f;
        var sun = new GameObject("Warm Light", root);
        sun.transform.rotation = Rotation.Euler(48f, 28f, 0f);
        var light = sun.AddComponent<Light>();
        light.color = new Color(1f, 0.86f, 0.68f);
        light.intensity = 0.95f;

        Floor(root);
        Walls(root);
        // The window and the painting get a point 0.05 in front of the back wall and build towards
        // -Z from there, into the room.
        Window(root, new Vector3(-1.4f, 2.9f, BackZ - 0.05f));
        Painting(root, new Vector3(3.55f, 2.1f, BackZ - 0.05f));
        Shelf(root, new Vector3(-4.4f, 0f, 3.9f));
        Lamp(root, new Vector3(4.6f, 0f, 3.6f));
        Plant(root, new Vector3(-5.2f, 0f, 1.2f));
        Plant(root, new Vector3(5.1f, 0f, 0.6f));
        Rug(root, new Vector3(0.9f, 0.01f, 1.3f));
    }

    static void Floor(Transform root)
    {
        // The slab is 0.2 thick and centred at -0.1, which puts its top at y = 0, the level the
        // furniture stands on. Along Z it is centred at -1.5 and 13 long.
        var floor = Box(root, "Floor", new Vector3(0f, -0.1f, (BackZ + FrontZ) * 0.5f), new Vector3(HalfWidth * 2f, 0.2f, BackZ - FrontZ), MenuPalette.Floor);
        floor.gameObject.AddComponent<BoxCollider>();
        // Lays six planks, at x = -5.5, -3.5 and so on up to 4.5. The step of 2 leaves a strip of
        // the base floor between them, which makes the stripes. They rise just above the slab so
        // that the two surfaces do not flicker.
        for (int i = 0; i < 12; i += 2)
            Box(root, "Plank", new Vector3(-HalfWidth + 0.5f + i, 0.002f, (BackZ + FrontZ) * 0.5f), new Vector3(0.96f, 0.01f, BackZ - FrontZ), MenuPalette.FloorAlt);
    }

    /// <summary>
    /// Each wall is 0.2 thick and centred 0.1 outside the room's bounds, so its inner face lies
    /// exactly on them. There is no wall at FrontZ.
    /// </summary>
    static void Walls(Transform root)
    {
        float depth = BackZ - FrontZ;
        float midZ = (BackZ + FrontZ) * 0.5f;
        // The extra 0.4 of width covers the ends of both side walls and closes the corners.
        Solid(root, "Back Wall", new Vector3(0f, Height * 0.5f, BackZ + 0.1f), new Vector3(HalfWidth * 2f + 0.4f, Height, 0.2f), MenuPalette.Wall);
        Solid(root, "Left Wall", new Vector3(-HalfWidth - 0.1f, Height * 0.5f, midZ), new Vector3(0.2f, Height, depth), MenuPalette.Wall);
        Solid(root, "Right Wall", new Vector3(HalfWidth + 0.1f, Height * 0.5f, midZ), new Vector3(0.2f, Height, depth), MenuPalette.Wall);
        // The low panels and the beam are trim that stands out a little from the walls; they go
        // through Box, since the walls behind already have colliders.
        Box(root, "Back Panel", new Vector3(0f, 0.55f, BackZ - 0.02f), new Vector3(HalfWidth * 2f, 1.1f, 0.06f), MenuPalette.WallLow);
        Box(root, "Left Panel", new Vector3(-HalfWidth + 0.02f, 0.55f, midZ), new Vector3(0.06f, 1.1f, depth), MenuPalette.WallLow);
        Box(root, "Right Panel", new Vector3(HalfWidth - 0.02f, 0.55f, midZ), new Vector3(0.06f, 1.1f, depth), MenuPalette.WallLow);
        Box(root, "Beam", new Vector3(0f, Height - 0.15f, BackZ - 0.1f), new Vector3(HalfWidth * 2f, 0.3f, 0.2f), MenuPalette.Wood);
    }

    static void Window(Transform root, Vector3 at)
    {
        // The parts are layered towards the viewer at -Z: the frame's front is at -0.04, the
        // glass's at -0.07 and the bars' at -0.1. A part moved back behind the one before it would
        // disappear.
        Box(root, "Window Frame", at, new Vector3(2.6f, 1.8f, 0.08f), MenuPalette.Wood);
        var glass = Box(root, "Window", at + new Vector3(0f, 0f, -0.05f), new Vector3(2.3f, 1.5f, 0.04f), MenuPalette.Sky);
        glass.sharedMaterial.emission = new Color(0.12f, 0.16f, 0.2f);
        Box(root, "Window Bar", at + new Vector3(0f, 0f, -0.08f), new Vector3(0.08f, 1.5f, 0.04f), MenuPalette.Wood);
        Box(root, "Window Bar", at + new Vector3(0f, 0f, -0.08f), new Vector3(2.3f, 0.08f, 0.04f), MenuPalette.Wood);
        Box(root, "Sill", at + new Vector3(0f, -0.95f, -0.15f), new Vector3(2.8f, 0.1f, 0.3f), MenuPalette.Wood);
    }

    // A little picture of the island: sea, beach and a green hill under a sky.
    static void Painting(Transform root, Vector3 at)
    {
        // Each layer is set 0.01 or more nearer the viewer than the one before, so the later
        // shapes cover the earlier ones: sky, sea, beach, then hill and sun.
        Box(root, "Picture Frame", at, new Vector3(1.5f, 1.05f, 0.06f), MenuPalette.Wood);
        Box(root, "Picture Sky", at + new Vector3(0f, 0f, -0.04f), new Vector3(1.3f, 0.85f, 0.02f), MenuPalette.Sky);
        Box(root, "Picture Sea", at + new Vector3(0f, -0.25f, -0.05f), new Vector3(1.3f, 0.35f, 0.02f), new Color(0.2f, 0.5f, 0.75f));
        Box(root, "Picture Beach", at + new Vector3(0.05f, -0.16f, -0.06f), new Vector3(0.8f, 0.12f, 0.02f), new Color(0.93f, 0.82f, 0.55f));
        // A sphere flattened to 0.02 in depth, so it reads as a painted oval.
        var hill = Shapes.Create("Picture Hill", PrimitiveType.Sphere, at + new Vector3(0.05f, -0.08f, -0.07f), new Vector3(0.7f, 0.4f, 0.02f), MenuPalette.Plant, root);
        hill.sharedMaterial.emission = new Color(0.05f, 0.1f, 0.03f);
        Shapes.Create("Picture Sun", PrimitiveType.Sphere, at + new Vector3(-0.42f, 0.24f, -0.07f), new Vector3(0.16f, 0.16f, 0.02f), MenuPalette.Lamp, root).sharedMaterial.unlit = true;
    }

    static void Shelf(Transform root, Vector3 at)
    {
        // Centred at half its height of 2.2, so it stands on the floor.
        Solid(root, "Shelf", at + new Vector3(0f, 1.1f, 0f), new Vector3(2f, 2.2f, 0.7f), MenuPalette.Wood);
        var books = new[] { new Color(0.8f, 0.3f, 0.25f), new Color(0.3f, 0.5f, 0.7f), new Color(0.9f, 0.75f, 0.3f), new Color(0.35f, 0.6f, 0.35f) };
        for (int row = 0; row < 3; row++)
        for (int i = 0; i < 6; i++)
        {
            // Varies the heights in a fixed pattern without random numbers. The first row runs
            // 0.45, 0.69, 0.61, 0.53 and then repeats. The tallest, 0.69, stays below the row
            // spacing of 0.7, so a book never reaches into the row above.
            float h = 0.45f + 0.08f * ((i * 7 + row * 3) % 4);
            // Adding half the height puts the bottoms of a row on one line, at 0.25, 0.95 or 1.65.
            // The books stick out of the shelf's front face at -0.35, because the shelf is a solid
            // block. The colour index shifts by one each row, so equal colours do not stack.
            Box(root, "Book", at + new Vector3(-0.75f + i * 0.28f, 0.25f + row * 0.7f + h * 0.5f, -0.38f), new Vector3(0.22f, h, 0.1f), books[(i + row) % books.Length]);
        }
    }

    static void Lamp(Transform root, Vector3 at)
    {
        // A cylinder reaches its Y scale both up and down from its centre, so the foot and pole
        // are raised by that scale to stand on the floor; the pole runs from 0 to 2.
        Shapes.Create("Lamp Foot", PrimitiveType.Cylinder, at + new Vector3(0f, 0.05f, 0f), new Vector3(0.5f, 0.05f, 0.5f), MenuPalette.Wood, root);
        Shapes.Create("Lamp Pole", PrimitiveType.Cylinder, at + new Vector3(0f, 1f, 0f), new Vector3(0.07f, 1f, 0.07f), MenuPalette.Wood, root);
        var shade = Shapes.Create("Lamp Shade", PrimitiveType.Cylinder, at + new Vector3(0f, 2.1f, 0f), new Vector3(0.7f, 0.25f, 0.7f), MenuPalette.Lamp, root);
        shade.sharedMaterial.emission = new Color(0.7f, 0.5f, 0.2f);
        var glow = Shapes.Create("Lamp Glow", PrimitiveType.Sphere, at + new Vector3(0f, 1.8f, 0f), new Vector3(0.3f), MenuPalette.Lamp, root);
        glow.sharedMaterial.unlit = true;
    }

    static void Plant(Transform root, Vector3 at)
    {
        Shapes.Create("Pot", PrimitiveType.Cylinder, at + new Vector3(0f, 0.3f, 0f), new Vector3(0.6f, 0.3f, 0.6f), new Color(0.75f, 0.4f, 0.25f), root);
        Shapes.Create("Leaves", PrimitiveType.Sphere, at + new Vector3(0f, 1f, 0f), new Vector3(0.9f, 1.1f, 0.9f), MenuPalette.Plant, root);
        // A smaller, lighter ball off to one side breaks up the round outline of the first.
        Shapes.Create("Leaves", PrimitiveType.Sphere, at + new Vector3(0.25f, 1.45f, 0.1f), new Vector3(0.6f), MenuPalette.Lighter(MenuPalette.Plant, 0.15f), root);
    }

    static void Rug(Transform root, Vector3 at)
    {
        // Two flat discs: the upper one is 0.3 smaller across and 0.01 higher, which leaves an
        // edge 0.15 wide visible all round.
        Shapes.Create("Rug Edge", PrimitiveType.Cylinder, at, new Vector3(3.4f, 0.01f, 2.6f), MenuPalette.RugEdge, root);
        Shapes.Create("Rug", PrimitiveType.Cylinder, at + new Vector3(0f, 0.01f, 0f), new Vector3(3.1f, 0.01f, 2.3f), MenuPalette.Rug, root);
        Shapes.Create("Pedestal", PrimitiveType.Cylinder, at + new Vector3(0f, 0.08f, 0.2f), new Vector3(1.3f, 0.08f, 1.3f), MenuPalette.Wood, root);
    }

    /// <summary>
    /// Takes the centre and the full edge lengths, and adds no collider itself.
    /// </summary>
    public static MeshRenderer Box(Transform root, string name, Vector3 at, Vector3 size, Color color) =>
        Shapes.Create(name, PrimitiveType.Cube, at, size, color, root);

    /// <summary>
    /// A Box with a collider on the same object, for the walls and the shelf.
    /// </summary>
    static MeshRenderer Solid(Transform root, string name, Vector3 at, Vector3 size, Color color)
    {
        var box = Box(root, name, at, size, color);
        box.gameObject.AddComponent<BoxCollider>();
        return box;
    }
}
