using System.Runtime.InteropServices;

namespace Vellmora.Desktop;

/// <summary>The C library's heap, from which a software renderer takes and returns many megabytes in each frame.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int MostArenasOption = -8;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Stops glibc from handing that memory back to the system between frames. Faulting it in again can take longer
    /// than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (
            !OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)
        )
            return;

        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThresholdOption, 64 * Megabyte);
        setOption(MapThresholdOption, 4 * Megabyte);

        // Each arena keeps that much for itself, and by default every thread gets one.
        setOption(MostArenasOption, 2);
    }
}
