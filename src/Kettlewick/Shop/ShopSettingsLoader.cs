namespace Kettlewick;

/// <summary>
/// Reads the shops' tuning from <c>data/shop.json</c> once per process. A bad file is logged naming the file
/// and field, and the built-in tuning is used.
/// </summary>
public static class ShopSettingsLoader
{
    public const string FileName = "shop.json";

    static readonly Lazy<ShopSettings> Shipped = new(() => Load(DataFiles.PathOf(FileName)));

    public static ShopSettings Default => Shipped.Value;

    public static ShopSettings Load(string path)
    {
        var errors = new List<string>();
        var settings = DataJson.ReadFile(path) is { } text ? Parse(text, errors) : null;
        if (settings != null) return settings;
        foreach (var error in errors) Debug.LogError($"{path}: {error}");
        Debug.LogError($"{path}: using the built-in shop tuning");
        return new ShopSettings();
    }

    /// <summary>The tuning in <paramref name="json"/>, or null with the problems added to <paramref name="errors"/>.</summary>
    public static ShopSettings? Parse(string json, List<string> errors)
    {
        if (DataJson.Parse<ShopSettings>(json, errors) is not { } settings) return null;
        if (settings.damagePerLevel is >= 0f and <= 1f) return settings;
        errors.Add($"damagePerLevel: {settings.damagePerLevel} is not between 0 and 1");
        return null;
    }
}
