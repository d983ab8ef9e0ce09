namespace Kettlewick.Core.Catalog;

/// <summary>A catalog character model, placed on the model's template root.</summary>
public class Character : Behaviour
{
    public string CharacterName = "";
    public float Speed;
    public bool Open;
    public int Cost = 100;
}
