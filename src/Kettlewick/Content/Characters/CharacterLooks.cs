namespace Kettlewick;

/// <summary>
/// The character looks of <c>data/characters.json</c>, read once on first use. A bad file is logged (file and
/// field) and no look is taken from it; a look that is not there is logged and drawn in the default style.
/// </summary>
public static class CharacterLooks
{
    public const string FileName = "characters.json";

    static readonly Lazy<IReadOnlyDictionary<string, CharacterLookData>> Shipped = new(() => Load(DataFiles.PathOf(FileName)));

    public static IReadOnlyDictionary<string, CharacterLookData> all => Shipped.Value;

    public static CharacterLookData Get(string look)
    {
        if (all.TryGetValue(look, out var data)) return data;
        Debug.LogError($"No character look '{look}'; drawing the default style");
        return new CharacterLookData { Look = look };
    }

    public static IReadOnlyDictionary<string, CharacterLookData> Load(string path)
    {
        var errors = new List<string>();
        var looks = DataJson.ReadFile(path) is { } text ? Parse(text, errors) : new Dictionary<string, CharacterLookData>();
        foreach (var error in errors) Debug.LogError($"{path}: {error}");
        return looks;
    }

    /// <summary>The looks by name; none when the document has a problem, which is added to <paramref name="errors"/>.</summary>
    public static Dictionary<string, CharacterLookData> Parse(string json, List<string> errors)
    {
        int before = errors.Count;
        var file = DataJson.Parse<CharacterLookFile>(json, errors);
        if (file != null) CharacterLookRules.Check(file, errors);
        return file == null || errors.Count > before ? [] : file.Looks.ToDictionary(l => l.Look, StringComparer.Ordinal);
    }
}
