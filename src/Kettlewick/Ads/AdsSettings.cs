namespace Kettlewick.Ads;

/// <summary>The publisher's ads settings: the SDK's application identifier and one ad unit per kind of ad.</summary>
public sealed class AdsSettings
{
    public string applicationId { get; init; } = "";
    public string bannerId { get; init; } = "";
    public string interstitialId { get; init; } = "";
    public string rewardedId { get; init; } = "";
}
