namespace Kettlewick.Content.Characters;

/// <summary>
/// The character looks of <c>data/characters.json</c>, read through <see cref="DataLoad"/> once per engine. A bad
/// file names file and field and no look is taken from it; a look that is not there is logged and drawn in the
/// default style.
/// </summary>
public static class CharacterLooks
{
    public const string FileName = "characters.json";

    public static readonly DataFile<IReadOnlyDictionary<string, CharacterLookData>> File =
        new(FileName, "looks", Parse, typeof(CharacterLookFile));

    public static IReadOnlyDictionary<string, CharacterLookData> all => File.Shipped;

    public static CharacterLookData Get(string look)
    {
        if (all.TryGetValue(look, out var data)) return data;
        Debug.LogError($"No character look '{look}'; drawing the default style");
        return new CharacterLookData { Look = look };
    }

    public static IReadOnlyDictionary<string, CharacterLookData> Load(string path) => File.Load(path);

    /// <summary>The looks by name, or null when the document has a problem, which is added to <paramref name="errors"/>.</summary>
    public static IReadOnlyDictionary<string, CharacterLookData>? Parse(string json, List<string> errors)
    {
        int before = errors.Count;
        var file = DataJson.Parse<CharacterLookFile>(json, errors);
        if (file != null) CharacterLookRules.Check(file, errors);
        return file == null || errors.Count > before ? null : file.Looks.ToDictionary(l => l.Look, StringComparer.Ordinal);
    }
}
