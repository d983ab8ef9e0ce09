namespace Kettlewick.Engine.Ads;

/// <summary>Why an ad could not be loaded or shown.</summary>
public class AdError(int code, string message)
{
    public const string Domain = "house-ads";

    public int GetCode() => code;

    public string GetDomain() => Domain;

    public string GetMessage() => message;

    public override string ToString() => $"Code: {code}, Message: {message}, Domain: {Domain}";
}
