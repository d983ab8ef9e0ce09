namespace Kettlewick.Engine.Ads;

/// <summary>Passed to the callback of <see cref="MobileAds.Initialize"/> once the stand-in is ready.</summary>
public sealed class InitializationStatus;
