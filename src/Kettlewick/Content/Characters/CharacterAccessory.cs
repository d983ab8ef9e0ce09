namespace Kettlewick.Content.Characters;

/// <summary>Something a character carries on its back or round its neck, seen well from above.</summary>
public enum CharacterAccessory
{
    None,
    Backpack,
    Tank,
    Scarf,
    Cape,
}
