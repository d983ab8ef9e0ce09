/*
 * Accepts the ads settings whole or not at all: the parsed object's four identifiers are matched
 * against two patterns, and one mismatch discards it. Both load methods go through the shared data
 * file, which is given the parser.
 */
using System.Text.RegularExpressions;
using Kettlewick.Content;

namespace Kettlewick.Ads;

/// <summary>
/// Reads the ads settings from <c>data/ads.json</c> through <see cref="DataLoad"/>; without a usable file the
/// game runs without ads (no identifiers: every load fails and callers go on without an ad).
/// </summary>
public static partial class AdsSettingsLoader
{
    public const string FileName = "ads.json";

    public static readonly DataFile<AdsSettings> File = new(FileName, "ads settings", Parse);

    public static AdsSettings LoadDefaultFile() => File.Shipped;

    public static AdsSettings Load(string path) => File.Load(path);

    public static AdsSettings? Parse(string json, List<string> errors)
    {
        // The list may arrive with earlier errors, so only growth during this call rejects the
        // settings: 2 before and 3 after gives null.
        int before = errors.Count;
        if (DataJson.Parse<AdsSettings>(json, errors) is not { } settings) return null;
        Check(settings.applicationId, "applicationId", AppId(), "ca-app-pub-<16 digits>~<10 digits>", errors);
        Check(settings.bannerId, "bannerId", UnitId(), "ca-app-pub-<16 digits>/<10 digits>", errors);
        Check(settings.interstitialId, "interstitialId", UnitId(), "ca-app-pub-<16 digits>/<10 digits>", errors);
        Check(settings.rewardedId, "rewardedId", UnitId(), "ca-app-pub-<16 digits>/<10 digits>", errors);
        return errors.Count == before ? settings : null;
    }

    static void Check(string value, string field, Regex form, string formText, List<string> errors)
    {
        // A JSON null can reach a non-nullable string, hence the fallback; an omitted field keeps
        // its empty default and is reported too.
        if (!form.IsMatch(value ?? "")) errors.Add($"{field}: \"{DataText.Shown(value ?? "")}\" is not of the form {formText}");
    }

    [GeneratedRegex(@"^ca-app-pub-[0-9]{16}~[0-9]{10}$")]
    private static partial Regex AppId();

    /// <summary>
    /// The slash makes an application identifier, with its tilde, fail as a unit.
    /// </summary>
    [GeneratedRegex(@"^ca-app-pub-[0-9]{16}/[0-9]{10}$")]
    private static partial Regex UnitId();
}
