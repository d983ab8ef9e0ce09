/*
 * Builds one accessory as a single mesh sized from the torso and hangs it on the rig's spine bone.
 * Add finds the torso part, sketches boxes or tubes in the spine's local space according to the
 * accessory kind, and gives the result the shared material. A rig without the needed parts is left
 * as it was, with no error.
 */
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Content.Models;

namespace Kettlewick.Content.Characters;

/// <summary>Accessories worn on a rig's torso (they bend and hide with it): backpack, air tank, scarf or cape.</summary>
public static class CharacterAccessories
{
    /// <summary>
    /// White and shared, since the colours go into the sketch's shapes.
    /// </summary>
    static readonly Material Paint = new(Color.white, "Accessory");

    public static void Add(HumanoidRig rig, CharacterAccessory accessory, Color color)
    {
        if (accessory == CharacterAccessory.None || rig.GetBone(HumanoidBone.Spine) is not { } spine) return;
        // Needs a direct "Torso" child of the spine that carries a RigPart, the source of the
        // size.
        if (spine.Find("Torso") is not { } torso || torso.GetComponent<RigPart>() is not { } part) return;
        var size = part.size;
        // Middle of the torso's rear face: a torso at z 0 with depth 0.3 gives z -0.15. Negative z
        // is behind.
        var back = torso.localPosition + new Vector3(0f, 0f, -size.Z * 0.5f);
        var sketch = new ModelSketch();
        var dark = color * 0.7f;
        switch (accessory)
        {
            case CharacterAccessory.Backpack:
                // The depth 0.18 is centred 0.09 behind the back, so the pack's front face just
                // touches it.
                sketch.Box(color, back + new Vector3(0f, 0.02f, -0.09f), new Vector3(size.X * 0.75f, size.Y * 0.62f, 0.18f))
                      .Box(dark, back + new Vector3(0f, size.Y * 0.22f, -0.1f), new Vector3(size.X * 0.78f, size.Y * 0.16f, 0.2f));
                break;
            case CharacterAccessory.Tank:
                foreach (float x in (ReadOnlySpan<float>)[-0.08f, 0.08f])
                    sketch.Tube(color, back + new Vector3(x, -size.Y * 0.3f, -0.09f), back + new Vector3(x, size.Y * 0.35f, -0.09f), 0.15f);
                break;
            case CharacterAccessory.Scarf:
                // Centred on the torso, not its back, and 1.12 times its depth so that it shows in
                // front and behind.
                sketch.Box(color, torso.localPosition + new Vector3(0f, size.Y * 0.47f, 0f), new Vector3(size.X * 0.62f, 0.07f, size.Z * 1.12f))
                      .Box(dark, back + new Vector3(0.06f, size.Y * 0.22f, -0.02f), new Vector3(0.1f, size.Y * 0.45f, 0.04f), roll: 8f);
                break;
            case CharacterAccessory.Cape:
                sketch.Box(color, back + new Vector3(0f, -size.Y * 0.08f, -0.05f), new Vector3(size.X * 1.02f, size.Y * 1.15f, 0.04f), pitch: 6f);
                break;
        }
        // Parenting to the spine makes it follow the bone, and the copied layer keeps both on the
        // same one.
        var go = new GameObject(accessory.ToString(), spine) { layer = spine.gameObject.layer };
        go.AddComponent<MeshFilter>().sharedMesh = sketch.Build(accessory.ToString());
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = Paint;
        renderer.drawLayer = DrawLayer.Actors;
    }
}
