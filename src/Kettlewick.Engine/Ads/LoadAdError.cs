/*
 * Adds the failed load's response info to AdError; HouseAds.Show also uses InternalError for plain
 * show failures.
 */
namespace Kettlewick.Engine.Ads;

public sealed class LoadAdError(int code, string message, ResponseInfo responseInfo) : AdError(code, message)
{
    public const int InternalError = 0;
    public const int InvalidRequest = 1;
    public const int NetworkError = 2;
    public const int NoFill = 3;

    public ResponseInfo GetResponseInfo() => responseInfo;
}
