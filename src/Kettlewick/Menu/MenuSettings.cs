using System.Net.Mail;

namespace Kettlewick;

/// <summary>The menu's settings from <c>data/menu.json</c>: the support mail address.</summary>
public sealed class MenuSettings
{
    public const string FileName = "menu.json";
    public const string DefaultAddress = "support@kettlewick.example";

    public string supportAddress { get; init; } = DefaultAddress;

    private static MenuSettings? loaded;

    /// <summary>Read once per process; a bad file is logged by field and the built-in settings are used.</summary>
    public static MenuSettings Current => loaded ??= Load(DataFiles.PathOf(FileName));

    public static MenuSettings Load(string path)
    {
        var text = DataJson.ReadFile(path);
        if (text is null) return new MenuSettings();
        var errors = new List<string>();
        var settings = DataJson.Parse<MenuSettings>(text, errors);
        if (settings != null && !IsPlainAddress(settings.supportAddress))
            errors.Add($"supportAddress: '{settings.supportAddress}' is not a plain mail address");
        if (errors.Count == 0) return settings!;
        Debug.LogError($"{FileName}: {string.Join("; ", errors)}; the built-in menu settings are used");
        return new MenuSettings();
    }

    /// <summary>local@domain with nothing a link could read as more than the address.</summary>
    public static bool IsPlainAddress(string? address)
    {
        if (string.IsNullOrEmpty(address) || address.Length > 254 || address.IndexOfAny(['?', '&', '#', '%', '/', ':', ' ', '"', '<', '>']) >= 0) return false;
        return MailAddress.TryCreate(address, out var parsed) && parsed.Address == address && parsed.DisplayName.Length == 0;
    }
}
