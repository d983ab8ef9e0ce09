/*
 * Describes an ad's response with the id given at construction and one fixed adapter name, which
 * ToString combines for logging.
 */
namespace Kettlewick.Engine.Ads;

/// <summary>What answered an ad request.</summary>
public sealed class ResponseInfo(string responseId)
{
    const string Adapter = "HouseAdsAdapter";

    public string GetResponseId() => responseId;

    public string GetMediationAdapterClassName() => Adapter;

    public override string ToString() => $"{{ ResponseId: {responseId}, MediationAdapterClassName: {Adapter} }}";
}
