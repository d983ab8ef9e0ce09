/*
 * Compares ProcessMemory's figures with the runtime's own, then checks that resident memory grows
 * with a 64 MiB block; the resident checks run on Linux only.
 */
using System.Diagnostics;
using Kettlewick.Engine.Diagnostics;

namespace Kettlewick.Engine.Tests.Diagnostics;

public class ProcessMemoryTests
{
    [Fact]
    public void The_sample_agrees_with_the_runtime_and_follows_a_block_made_resident()
    {
        using var memory = new ProcessMemory();
        var before = memory.Sample();
        Assert.True(before is { heapBytes: > 0, committedBytes: > 0 }, before.ToString());
        if (!OperatingSystem.IsLinux()) return;

        long working = Process.GetCurrentProcess().WorkingSet64;
        Assert.InRange(before.residentBytes, working * 3 / 4, working * 5 / 4);
        var block = GC.AllocateUninitializedArray<byte>(64 << 20, pinned: true);
        // Writing every byte makes the pages resident; allocation alone need not.
        Array.Fill(block, (byte)1);
        Assert.InRange(memory.ResidentBytes() - before.residentBytes, 40L << 20, 1L << 30);
        // Keeps the block from being collected before the sample above.
        GC.KeepAlive(block);
    }
}
