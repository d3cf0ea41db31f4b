using System.Runtime.InteropServices;

namespace Plucky.Engine;

/// <summary>
/// Bytes held outside the collector's heap, whose room goes back to the system the moment they are let go of. A block
/// that nobody lets go of is freed with its holder.
/// </summary>
internal sealed unsafe class HeldBytes : IDisposable
{
    private byte* start;

    public HeldBytes(int length)
    {
        Length = length;
        start = (byte*)NativeMemory.AllocZeroed((nuint)length);
        GC.AddMemoryPressure(length);
    }

    ~HeldBytes() => Free();

    public int Length { get; }

    /// <summary>Empty once let go of.</summary>
    public Span<byte> Bytes => start == null ? [] : new Span<byte>(start, Length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    private void Free()
    {
        if (start == null)
            return;
        NativeMemory.Free(start);
        start = null;
        GC.RemoveMemoryPressure(Length);
    }
}
