using System.Runtime.InteropServices;

namespace Tillvale.Desktop;

/// <summary>Tunes the C library's allocator, where it is glibc's.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Software GL frees and allocates megabytes in every frame. Handing them back to the system each time would cost
    /// several milliseconds.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 256 * Megabyte);
            setOption(TopPad, 64 * Megabyte);
            setOption(MapThreshold, 32 * Megabyte);
        }
    }
}
