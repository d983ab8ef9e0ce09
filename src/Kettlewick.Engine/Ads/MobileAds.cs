namespace Kettlewick.Engine.Ads;

/// <summary>Entry of the ads stand-in: configure, then initialise before loading any ad.</summary>
public static class MobileAds
{
    /// <summary>Marks the stand-in ready; the callback follows on the ads worker thread.</summary>
    public static void Initialize(Action<InitializationStatus> initCompleteAction) =>
        HouseAds.Current.Initialize(initCompleteAction);

    public static void SetRequestConfiguration(RequestConfiguration requestConfiguration) =>
        HouseAds.Current.SetRequestConfiguration(requestConfiguration);

    public static RequestConfiguration GetRequestConfiguration() => HouseAds.Current.requestConfiguration;

    /// <summary>Recorded only: a desktop app has no background pause.</summary>
    public static void SetiOSAppPauseOnBackground(bool pause) => HouseAds.Current.appPauseOnBackground = pause;
}
