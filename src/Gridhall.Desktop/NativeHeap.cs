using System.Runtime.InteropServices;

namespace Gridhall.Desktop;

/// <summary>The C library's allocator, which the native libraries draw and shape with.</summary>
static class NativeHeap
{
    const int MapThresholdOption = -3;

    // glibc's own starting value: a block of at least this size is mapped by itself, and unmapped when it is freed.
    const int MapThreshold = 128 << 10;

    /// <summary>
    /// Holds glibc's threshold for mapping a block by itself at its starting value. Left alone, glibc raises it to the size
    /// of the largest mapped block freed (an image of the window is 2 MB), and from then on keeps on its heap the large blocks
    /// that the drawing frees, and up to twice that size of the heap's free top. Elsewhere it does nothing.
    /// </summary>
    /// <remarks>Some 1.7 MB less resident at rest on a board, beside the collection at rest (side-by-side, five rounds).</remarks>
    public static unsafe void HoldMapThreshold()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            ((delegate* unmanaged<int, int, int>)mallopt)(MapThresholdOption, MapThreshold);
    }
}
