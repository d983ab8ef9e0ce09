using Kettlewick.Core.Animation;

namespace Kettlewick.Core.Combatant;

/// <summary>Debug aid: Q swaps the character's model for the previous one of a list (in the model's place), E steps the index on.</summary>
public class SwitherCharacter : Behaviour
{
    public Player? character;
    public List<SupercyanLogic> Supercyans = new();
    public int Ind;

    protected override void Update()
    {
        if (Supercyans.Count == 0 || character == null) return;
        if (Input.GetKeyDown(KeyCode.Q))
        {
            Ind = Ind <= 0 ? Supercyans.Count - 1 : Ind - 1;
            var current = character.Supercyan;
            var holder = current != null && current.transform.parent != null ? current.transform.parent : character.transform;
            if (current != null) DestroyImmediate(current.gameObject);
            var copy = Instantiate(Supercyans[Ind].gameObject, holder);
            copy.transform.localPosition = Vector3.Zero;
            character.UpdateSkin();
        }
        if (Input.GetKeyDown(KeyCode.E)) Ind = Ind >= Supercyans.Count - 1 ? 0 : Ind + 1;
    }
}
