namespace Kettlewick.Engine.Ads;

/// <summary>How the house-ad stand-in answers, so every path of ad-handling code can be exercised.</summary>
public enum AdFill
{
    /// <summary>Loads succeed and ads open.</summary>
    Fill,
    /// <summary>Loads fail with "no fill".</summary>
    NoFill,
    /// <summary>Loads succeed; showing fails to open full screen.</summary>
    FailToOpen,
    /// <summary>No network: loads never succeed.</summary>
    Offline,
}
