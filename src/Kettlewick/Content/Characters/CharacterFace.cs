using Kettlewick.Content.Models;
using Kettlewick.Engine.Animation.Rig;

namespace Kettlewick.Content.Characters;

/// <summary>
/// A face on the front of a character's head (eyes, brows in the hair colour, a nose and a mouth), one small
/// mesh under the head bone. Models shown up close (the menu's waving character, the character shop) wear it so
/// their front reads as the front; the match's top-down view does without it.
/// </summary>
public static class CharacterFace
{
    public const string Name = "Face";

    static readonly Material Paint = new(Color.white, "Face");
    static readonly Color Eye = new(0.1f, 0.08f, 0.07f);
    static readonly Color Lips = new(0.58f, 0.26f, 0.22f);

    /// <summary>Adds the face to the rig below <paramref name="model"/>, once; a model without a rig is left as it is.</summary>
    public static void Add(GameObject model)
    {
        if (model.GetComponentInChildren<HumanoidRig>() is not { } rig || rig.GetBone(HumanoidBone.Head) is not { } head) return;
        if (head.Find(Name) != null || head.Find("Skull") is not { } skull || skull.GetComponent<RigPart>() is not { } part) return;
        var c = skull.localPosition;
        float h = part.size.Y;
        float front = c.Z + part.size.Z * 0.5f;
        var style = rig.style;
        var sketch = new ModelSketch();
        foreach (float x in (ReadOnlySpan<float>)[-0.17f, 0.17f])
        {
            sketch.Box(Eye, new Vector3(c.X + x * h, c.Y - 0.03f * h, front), new Vector3(0.12f * h, 0.15f * h, 0.05f * h))
                  .Box(style.hairColor, new Vector3(c.X + x * h, c.Y + 0.11f * h, front), new Vector3(0.2f * h, 0.045f * h, 0.05f * h));
        }
        sketch.Box(style.skinColor * 0.85f, new Vector3(c.X, c.Y - 0.14f * h, front + 0.02f * h), new Vector3(0.1f * h, 0.13f * h, 0.07f * h))
              .Box(Lips, new Vector3(c.X, c.Y - 0.28f * h, front), new Vector3(0.26f * h, 0.05f * h, 0.05f * h));
        var face = new GameObject(Name, head) { layer = head.gameObject.layer };
        face.AddComponent<MeshFilter>().sharedMesh = sketch.Build(Name);
        var renderer = face.AddComponent<MeshRenderer>();
        renderer.sharedMaterial = Paint;
        renderer.drawLayer = DrawLayer.Actors;
    }
}
