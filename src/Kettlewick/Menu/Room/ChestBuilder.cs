/*
 * Builds the chest and the flying coin of the menu room in code, from primitive shapes. The coin
 * comes from CreateCoinTemplate, and CreateTemplate takes a FlyCoin and stores it on the chest, so
 * the coin has to exist first. The chest root carries collider, rigidbody and RewardedChest, while
 * everything visible hangs under "Body", with the lid as a separate child that ChestAnimator can
 * move on its own.
 */
using Kettlewick.Menu.Chests;
using Kettlewick.Content;

namespace Kettlewick.Menu.Room;

/// <summary>The chest and flying-coin templates of the menu room.</summary>
public static class ChestBuilder
{
    public static readonly Vector3 Size = new(0.9f, 0.6f, 0.62f);

    static readonly Color WoodColor = new(0.6f, 0.34f, 0.16f);
    static readonly Color Band = new(0.95f, 0.72f, 0.2f);
    static readonly Color Lining = new(0.45f, 0.1f, 0.12f);

    public static RewardedChest CreateTemplate(FlyCoin coin)
    {
        var root = GameObject.CreateTemplate("Chest");
        var collider = root.AddComponent<BoxCollider>();
        collider.size = Size;
        // Raised by half its height (0.3) so that the root's origin lies at the bottom of the
        // chest and can be placed straight on a surface.
        collider.center = new Vector3(0f, Size.Y * 0.5f, 0f);
        var body = root.AddComponent<Rigidbody>();
        body.isKinematic = true;
        var chest = root.AddComponent<RewardedChest>();
        chest.rigidbody = body;
        chest.flyCoinPrefab = coin;

        var look = new GameObject("Body", root.transform);
        // The body takes 62% of the height, 0.372 of 0.6, and the lid gets the remaining 0.228.
        float h = Size.Y * 0.62f;
        Shapes.Create("Base", PrimitiveType.Cube, new Vector3(0f, h * 0.5f, 0f), new Vector3(Size.X, h, Size.Z), WoodColor, look.transform);
        Shapes.Create("Lining", PrimitiveType.Cube, new Vector3(0f, h + 0.005f, 0f), new Vector3(Size.X - 0.08f, 0.01f, Size.Z - 0.08f), Lining, look.transform);
        // Steps from -1 to 1, giving one band on each side at x = -0.288 and 0.288.
        for (int i = -1; i <= 1; i += 2)
            Shapes.Create("Band", PrimitiveType.Cube, new Vector3(i * Size.X * 0.32f, h * 0.5f, 0f), new Vector3(0.08f, h + 0.02f, Size.Z + 0.02f), Band, look.transform);
        var glow = Shapes.Create("Treasure", PrimitiveType.Sphere, new Vector3(0f, h - 0.02f, 0f), new Vector3(Size.X * 0.7f, 0.12f, Size.Z * 0.6f), MenuPalette.Gold, look.transform);
        glow.sharedMaterial.emission = new Color(0.5f, 0.35f, 0.05f);

        var lid = new GameObject("Lid", look.transform);
        // The lid's origin is on the body's upper +Z edge, so turning it swings the lid as on a
        // hinge. Its parts are shifted back by half the depth to cover the body.
        lid.transform.localPosition = new Vector3(0f, h, Size.Z * 0.5f);
        float lidH = Size.Y - h;
        Shapes.Create("Lid Top", PrimitiveType.Cube, new Vector3(0f, lidH * 0.5f, -Size.Z * 0.5f), new Vector3(Size.X + 0.02f, lidH, Size.Z + 0.02f), WoodColor, lid.transform);
        for (int i = -1; i <= 1; i += 2)
            Shapes.Create("Lid Band", PrimitiveType.Cube, new Vector3(i * Size.X * 0.32f, lidH * 0.5f, -Size.Z * 0.5f), new Vector3(0.08f, lidH + 0.02f, Size.Z + 0.04f), Band, lid.transform);
        Shapes.Create("Latch", PrimitiveType.Cube, new Vector3(0f, 0f, -Size.Z - 0.02f), new Vector3(0.14f, 0.16f, 0.04f), Band, lid.transform);

        var animator = root.AddComponent<ChestAnimator>();
        animator.body = look.transform;
        animator.lid = lid.transform;
        animator.enabled = false;
        chest.animator = animator;
        return chest;
    }

    public static FlyCoin CreateCoinTemplate()
    {
        var root = GameObject.CreateTemplate("Coin");
        var face = Shapes.Create("Face", PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.36f, 0.03f, 0.36f), MenuPalette.Gold, root.transform);
        // Turns the cylinder's axis from Y to Z, so the round face looks along Z.
        face.transform.localRotation = Rotation.Euler(90f, 0f, 0f);
        face.sharedMaterial.emission = new Color(0.45f, 0.3f, 0.05f);
        return root.AddComponent<FlyCoin>();
    }
}
