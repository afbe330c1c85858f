using System.Runtime.InteropServices;

namespace Tandrove.Editor;

/// <summary>What the C library's allocator has handed out and not had back.</summary>
public static class NativeHeap
{
    public static long BytesInUse
    {
        get
        {
            var counts = Stats();
            return (long)(counts.InSmallBlocks + counts.InMappedBlocks);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Counts Stats();

    [StructLayout(LayoutKind.Sequential)]
    private struct Counts
    {
        public nuint Arena, FreeChunks, FastBins, MappedRegions, InMappedBlocks, MostEverUsed, FreeFastBytes;
        public nuint InSmallBlocks, FreeBytes, TopFree;
    }
}
