using System.Text.RegularExpressions;

namespace Kettlewick.Engine.Ads;

/// <summary>Ad unit identifiers have the form "ca-app-pub-&lt;16-digit publisher number&gt;/&lt;10-digit unit number&gt;".</summary>
internal static partial class AdUnitId
{
    public const string Form = "ca-app-pub-<16-digit publisher number>/<10-digit unit number>";

    public static bool IsWellFormed(string? adUnitId) => adUnitId != null && Pattern().IsMatch(adUnitId);

    [GeneratedRegex(@"^ca-app-pub-[0-9]{16}/[0-9]{10}$")]
    private static partial Regex Pattern();
}
