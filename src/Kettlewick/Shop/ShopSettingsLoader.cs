using Kettlewick.Content;

namespace Kettlewick.Shop;

/// <summary>
/// Reads the shops' tuning from <c>data/shop.json</c> through <see cref="DataLoad"/>, once per engine; without a
/// usable file the built-in tuning is used.
/// </summary>
public static class ShopSettingsLoader
{
    public const string FileName = "shop.json";

    public static readonly DataFile<ShopSettings> File =
        new(FileName, "shop tuning", Parse);

    public static ShopSettings Default => File.Shipped;

    public static ShopSettings Load(string path) => File.Load(path);

    /// <summary>The tuning in <paramref name="json"/>, or null with the problems added to <paramref name="errors"/>.</summary>
    public static ShopSettings? Parse(string json, List<string> errors) => DataJson.Parse<ShopSettings>(json, errors);
}
