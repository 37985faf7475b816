using System.Runtime.InteropServices;

namespace Ravelmoor.Desktop.Tests;

public sealed class NativeHeapTests
{
    const int Block = 64 << 10;
    const int Blocks = 768;

    /// <summary>Every other block of 48 MB is freed: the holes lie among blocks that stay, where freeing leaves them.</summary>
    [LinuxFact]
    public void Giving_back_returns_the_pages_of_blocks_freed_among_blocks_that_stay()
    {
        var ink = Enumerable.Repeat((byte)1, Block).ToArray();
        var blocks = new nint[Blocks];
        for (int i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Block);
            Marshal.Copy(ink, 0, blocks[i], Block);
        }
        try
        {
            for (int i = 0; i < Blocks; i += 2)
                Marshal.FreeHGlobal(blocks[i]);
            long before = Resident();
            NativeHeap.GiveBack();
            long given = before - Resident();
            // Half of what was freed leaves room for what other tests allocate meanwhile.
            Assert.True(given > Blocks / 2 * Block / 2, $"{given >> 20} MB were given back.");
        }
        finally
        {
            for (int i = 1; i < Blocks; i += 2)
                Marshal.FreeHGlobal(blocks[i]);
        }
    }

    static long Resident()
    {
        using var process = System.Diagnostics.Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
