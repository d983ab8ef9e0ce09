using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Animation.Rig;
using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Content.Characters;

/// <summary>Character models: a humanoid rig in a look's colours, build and headwear, with its accessory on the back.</summary>
public static class CharacterModels
{
    static readonly Lazy<AnimatorController> Humanoid = new(() => HumanoidController.Create());

    public static RigStyle StyleOf(CharacterLookData look) => new()
    {
        height = look.Height,
        shoulderWidth = look.ShoulderWidth,
        headSize = look.HeadSize,
        limbThickness = look.LimbThickness,
        headwear = Enum.TryParse<Headwear>(look.Headwear, out var headwear) ? headwear : Headwear.Hair,
        skinColor = Hex(look.Skin),
        shirtColor = Hex(look.Shirt),
        trousersColor = Hex(look.Trousers),
        shoesColor = Hex(look.Shoes),
        hairColor = Hex(look.Hair),
        headwearColor = Hex(look.HeadwearColor),
    };

    /// <summary>Makes <paramref name="model"/> (a template or a live object) a rig wearing <paramref name="look"/>, with an animator to pose it.</summary>
    public static HumanoidRig Dress(GameObject model, string look)
    {
        var data = CharacterLooks.Get(look);
        model.AddComponent<Animator>().runtimeAnimatorController = Humanoid.Value;
        var rig = model.AddComponent<HumanoidRig>();
        rig.Build(StyleOf(data));
        RigDrawing.Prepare(rig);
        CharacterAccessories.Add(rig, data.Accessory, Hex(data.AccessoryColor));
        return rig;
    }

    static Color Hex(string hex) => Color.TryParseHex(hex, out var color) ? color : Color.white;
}
