namespace Kettlewick.Host;

/// <summary>A bot brain that can say whether it judges itself stuck now; the match simulator totals the time.</summary>
public interface IStuckReport
{
    bool JudgedStuck { get; }
}
