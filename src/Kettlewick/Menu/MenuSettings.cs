using System.Net.Mail;
using Kettlewick.Content;

namespace Kettlewick.Menu;

/// <summary>The menu's settings from <c>data/menu.json</c>: the support mail address.</summary>
public sealed class MenuSettings
{
    public const string FileName = "menu.json";
    public string supportAddress { get; init; } = "";

    public static readonly DataFile<MenuSettings> File = new(FileName, "menu settings", Parse);

    /// <summary>Read once per engine; a bad file names its field and the built-in settings are used.</summary>
    public static MenuSettings Current => File.Shipped;

    public static MenuSettings Load(string path) => File.Load(path);

    public static MenuSettings? Parse(string json, List<string> errors)
    {
        var settings = DataJson.Parse<MenuSettings>(json, errors);
        if (settings is null) return null;
        if (IsPlainAddress(settings.supportAddress)) return settings;
        errors.Add($"supportAddress: '{DataText.Shown(settings.supportAddress)}' is not a plain mail address");
        return null;
    }

    /// <summary>local@domain with nothing a link could read as more than the address.</summary>
    public static bool IsPlainAddress(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > 254 || address.IndexOfAny(['?', '&', '#', '%', '/', ':', ' ', '"', '<', '>']) >= 0) return false;
        return MailAddress.TryCreate(address, out var parsed) && parsed.Address == address && parsed.DisplayName.Length == 0;
    }
}
