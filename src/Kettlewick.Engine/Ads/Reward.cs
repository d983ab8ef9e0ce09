namespace Kettlewick.Engine.Ads;

/// <summary>The reward a rewarded ad grants once watched long enough.</summary>
public sealed class Reward
{
    public string Type { get; init; } = "";

    public double Amount { get; init; }
}
