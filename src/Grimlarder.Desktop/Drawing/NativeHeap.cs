using System.Runtime.InteropServices;

namespace Grimlarder.Desktop.Drawing;

internal static unsafe class NativeHeap
{
    private const int MmapThreshold = -3;
    private const int LargeBlockBytes = 128 * 1024;

    /// <summary>
    /// Has the GNU allocator give large blocks back as they are freed. Left alone, it keeps the pixels of the last
    /// backdrop that each thread rasterised, some 50 MB in all. Other allocators have no such switch, and need none.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
        {
            ((delegate* unmanaged<int, int, int>)mallopt)(MmapThreshold, LargeBlockBytes);
        }
    }
}
