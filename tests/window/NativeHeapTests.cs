/*
 * Measures on Linux whether NativeHeap.Trim returns freed memory to the system when small live
 * allocations lie between the freed blocks. It compares the resident size of the process before
 * and after the trim.
 */
using System.Runtime.InteropServices;
using Gildmoor.Desktop;

namespace Gildmoor.WindowTests;

public sealed class NativeHeapTests
{
    private const int Blocks = 400;
    /// <summary>
    /// 64 &lt;&lt; 10 is 65,536 bytes, so 400 blocks make 26,214,400, and more than half of that
    /// must come back.
    /// </summary>
    private const int BlockBytes = 64 << 10;

    [Fact]
    public unsafe void Blocks_freed_between_blocks_still_in_use_are_given_back()
    {
        Assert.True(NativeHeap.CanTrim);

        // Each picture's pixels lie between small things that stay, so that freeing them alone gives nothing back.
        var blocks = new byte*[Blocks];
        var kept = new void*[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = (byte*)NativeMemory.Alloc(BlockBytes);
            // Writing to the pages makes them resident; untouched ones might never count.
            new Span<byte>(blocks[i], BlockBytes).Fill(1);
            kept[i] = NativeMemory.Alloc(64);
        }

        try
        {
            for (var i = 0; i < Blocks; i++)
            {
                NativeMemory.Free(blocks[i]);
            }

            // Taken after the frees, so only what Trim itself returns is counted.
            var before = ResidentBytes();
            NativeHeap.Trim();
            var givenBack = before - ResidentBytes();
            Assert.True(givenBack > Blocks * BlockBytes / 2, $"{givenBack >> 20} MB given back");
        }
        finally
        {
            for (var i = 0; i < Blocks; i++)
            {
                NativeMemory.Free(kept[i]);
            }
        }
    }

    /// <summary>
    /// The second field of statm is the resident size in pages: 1000 pages of 4096 bytes give
    /// 4,096,000.
    /// </summary>
    private static long ResidentBytes() =>
        long.Parse(File.ReadAllText("/proc/self/statm").Split(' ')[1]) * Environment.SystemPageSize;
}
