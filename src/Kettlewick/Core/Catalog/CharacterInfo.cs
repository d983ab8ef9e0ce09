namespace Kettlewick.Core.Catalog;

/// <summary>Character stats kept with a model; nothing in the match reads them.</summary>
[Serializable]
public class CharacterInfo
{
    public float Speed = 3f;
    public float Power = 1f;
    public string Name = "NoName";
    public GameObject? Model;
}
