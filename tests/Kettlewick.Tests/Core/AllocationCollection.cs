namespace Kettlewick.Tests.Core;

/// <summary>
/// Tests that count a thread's allocated bytes or weigh the process's heap run alone: a collection started by another
/// thread adds the unused rest of this thread's allocation buffer to its count, and other tests' objects to the heap.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCollection
{
    public const string Name = "allocation counts";
}
