namespace Kettlewick.Tests.Core;

/// <summary>
/// Tests that count a thread's allocated bytes run alone: a collection started by another thread adds the unused
/// rest of this thread's allocation buffer to its count. So do the tests that read the process's managed heap, which
/// holds whatever the tests running beside them keep alive.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "allocation counts";
}
