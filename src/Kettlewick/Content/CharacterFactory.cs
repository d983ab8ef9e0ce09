/*
 * Turns a catalog character into a template object ready for use. CreateTemplate copies the
 * record, lets the optional looks dress the model, and only then fills in hands and an animator
 * where the look brought none. The animation driver is added last.
 */
using Kettlewick.Content.CatalogFile;
using Kettlewick.Core.Animation;
using Kettlewick.Core.Catalog;
using Kettlewick.Engine.Animation;
using Kettlewick.Engine.Animation.Humanoid;

namespace Kettlewick.Content;

/// <summary>
/// Builds a character model template: the catalog record, an animator playing the humanoid controller
/// (unless the look gave one), the animation driver and the model's hands.
/// </summary>
public static class CharacterFactory
{
    /// <summary>
    /// One controller, built once, is shared by the templates that need the default.
    /// </summary>
    private static readonly AnimatorController Humanoid = HumanoidController.Create();

    private static readonly Vector3 LeftHand = new(-0.35f, 1.0f, 0.25f);
    private static readonly Vector3 RightHand = new(0.35f, 1.0f, 0.25f);

    public static Character CreateTemplate(CharacterData data, IContentLooks? looks)
    {
        var go = GameObject.CreateTemplate(data.CharacterName);
        var character = go.AddComponent<Character>();
        character.CharacterName = data.CharacterName;
        character.Speed = data.Speed;
        character.Open = data.Open;
        character.Cost = data.Cost;
        // Must run before the two tests below, or defaults would be added beside the look's own
        // parts.
        looks?.DressCharacter(go, data);
        // True counts inactive children too. A look with just one hand gets no default hands.
        if (go.GetComponentsInChildren<Hand>(true).Length == 0)
        {
            AddHand(go, "HandL", Hand.HandSide.Left, LeftHand);
            AddHand(go, "HandR", Hand.HandSide.Right, RightHand);
        }
        if (go.GetComponentInChildren<Animator>(true) == null) go.AddComponent<Animator>().runtimeAnimatorController = Humanoid;
        go.AddComponent<SupercyanLogic>();
        return character;
    }

    private static void AddHand(GameObject model, string name, Hand.HandSide side, Vector3 at)
    {
        var hand = new GameObject(name, model.transform);
        hand.transform.localPosition = at;
        hand.AddComponent<Hand>().m_side = side;
    }
}
