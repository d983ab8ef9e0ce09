using Kettlewick.Core.Catalog;
using Kettlewick.Content.Characters;
using Kettlewick.Engine.Storage;
using Kettlewick.Profile;

namespace Kettlewick.Menu;

/// <summary>The chosen character of the menu: read from the store, and its model put in a placeholder's place.</summary>
public static class MenuCharacters
{
    /// <summary>
    /// The stored "CurrentCharacter"; when empty the catalog's first character is stored. A name the catalog
    /// does not know is read as the first character, with a warning.
    /// </summary>
    public static Character? Chosen(Settings? settings)
    {
        if (settings == null || settings.Characters.Count == 0) return null;
        var first = settings.Characters[0];
        string name = PlayerPrefs.GetString(ProfileKeys.CurrentCharacter);
        if (string.IsNullOrEmpty(name))
        {
            PlayerPrefs.SetString(ProfileKeys.CurrentCharacter, first.CharacterName);
            return first;
        }
        var found = settings.GetCharacterByName(name);
        if (found != null) return found;
        Debug.LogWarning($"Menu: stored character '{DisplayName.Clean(name)}' is not in the catalog; showing '{first.CharacterName}'.");
        return first;
    }

    /// <summary>A copy of the character's model, with its face, below the placeholder's parent, in its pose; the placeholder is destroyed.</summary>
    public static GameObject Replace(GameObject placeholder, Character character)
    {
        var copy = EngineObject.Instantiate(character.gameObject, placeholder.transform.parent);
        copy.name = character.CharacterName;
        copy.transform.localPosition = placeholder.transform.localPosition;
        copy.transform.localRotation = placeholder.transform.localRotation;
        copy.transform.localScale = placeholder.transform.localScale;
        CharacterFace.Add(copy);
        copy.SetActive(true);
        EngineObject.Destroy(placeholder);
        return copy;
    }
}
