/*
 * Allocates large blocks with small ones between them, frees the large ones and checks that
 * NativeHeap.ReturnFreeRoom shrinks the memory the process has resident.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Plucky.Desktop.Tests;

public class NativeHeapTests
{
    private const int Blocks = 1600;
    /// <summary>
    /// 65,536 bytes, so the 1600 blocks come to 100 MB.
    /// </summary>
    private const int BlockBytes = 64 << 10;

    [Fact]
    public void Freed_room_between_blocks_in_use_is_handed_back()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Each freed block lies between two that stay, where the heap cannot shrink by itself.
        var freed = new nint[Blocks];
        var kept = new nint[Blocks];
        // Writing to a block makes its pages resident; untouched pages would not count in the
        // measurement.
        var ones = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
        for (var i = 0; i < Blocks; i++)
        {
            freed[i] = Marshal.AllocHGlobal(BlockBytes);
            Marshal.Copy(ones, 0, freed[i], BlockBytes);
            kept[i] = Marshal.AllocHGlobal(64);
        }
        foreach (var block in freed)
            Marshal.FreeHGlobal(block);
        try
        {
            var before = Resident();
            var returns = NativeHeap.Returns;
            Assert.True(NativeHeap.ReturnFreeRoom());
            Assert.True(NativeHeap.Returns > returns);
            // At least half of the 100 MB must go, which leaves room for whatever else the process
            // does meanwhile.
            Assert.True(
                before - Resident() > Blocks * (long)BlockBytes / 2,
                $"{before >> 20} MB, then {Resident() >> 20}"
            );
        }
        finally
        {
            foreach (var block in kept)
                Marshal.FreeHGlobal(block);
        }
    }

    private static long Resident()
    {
        // A Process object keeps the figures it has read, so each measurement takes a new one.
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }
}
