namespace Kettlewick.Engine.Ads;

/// <summary>What an impression earned, in millionths of the currency unit.</summary>
public sealed class AdValue
{
    public enum PrecisionType
    {
        Unknown,
        Estimated,
        PublisherProvided,
        Precise,
    }

    public PrecisionType Precision { get; init; } = PrecisionType.Precise;

    public long Value { get; init; }

    public string CurrencyCode { get; init; } = "USD";
}
