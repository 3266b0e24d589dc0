using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Tunes the C library's allocator, which holds the rasters and, with software OpenGL, the textures too.</summary>
internal static unsafe class NativeHeap
{
    private const int TrimThresholdOption = -1;
    private const int MapThresholdOption = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// How much free space the top of a heap may keep. The software renderer takes and frees a few such blocks in every
    /// frame; with the threshold fixed at its least, each frame gave them back and faulted them in anew, some 2,400 page
    /// faults a second on the frame thread.
    /// </summary>
    private const int KeptAtTop = 4 << 20;

    private static readonly nint SetOption = Export("mallopt");
    private static readonly nint Trim = Export("malloc_trim");

    /// <summary>
    /// Has large blocks go back to the system when freed, since left alone they leave holes that the process keeps, while
    /// the heaps keep a little room at the top for what each frame takes and gives back.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (SetOption == 0)
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)SetOption;
        setOption(MapThresholdOption, LargeBlock);
        setOption(TrimThresholdOption, KeptAtTop);
    }

    /// <summary>
    /// Hands back the free pages inside the heap. Small blocks freed in the middle of it, as thousands of a screen's
    /// rasters and driver structures are, otherwise stay counted against the process until blocks above them go too.
    /// </summary>
    public static void GiveBackFreed()
    {
        if (Trim != 0)
            _ = ((delegate* unmanaged[Cdecl]<nuint, int>)Trim)(0);
    }

    /// <summary>A function of the GNU C library, or 0 where the system has another.</summary>
    private static nint Export(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, name, out nint found) ? found : 0;
}
