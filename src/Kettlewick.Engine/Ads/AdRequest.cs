namespace Kettlewick.Engine.Ads;

/// <summary>One request for an ad. House ads need no targeting, so it carries nothing.</summary>
public sealed class AdRequest;
