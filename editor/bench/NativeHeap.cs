using System.Runtime.InteropServices;
using Tandrove.Desktop;

namespace Tandrove.Editor;

/// <summary>What the C library's allocator has handed out and not had back.</summary>
public static class NativeHeap
{
    /// <summary>Only the GNU C library tells it; macOS's and Windows' have other functions.</summary>
    public static bool IsKnown => Memory.FromCLibrary("mallinfo2") != 0;

    /// <summary>Null where it is not known.</summary>
    public static long? BytesInUse
    {
        get
        {
            if (!IsKnown)
                return null;

            var counts = Stats();
            return (long)(counts.InSmallBlocks + counts.InMappedBlocks);
        }
    }

    /// <summary>
    /// Blocks of its own, every other one handed back: holes that nothing may fill, each with a page in its middle that
    /// has been written to.
    /// </summary>
    public static nint[] MakeHoles(int count)
    {
        const int BlockBytes = 96 << 10;
        var blocks = Enumerable.Range(0, 2 * count).Select(_ => Marshal.AllocHGlobal(BlockBytes)).ToArray();
        var ones = Enumerable.Repeat((byte)1, BlockBytes).ToArray();
        foreach (var block in blocks)
            Marshal.Copy(ones, 0, block, BlockBytes);

        var holes = blocks.Where((_, index) => index % 2 == 0).ToArray();
        foreach (var hole in holes)
            Marshal.FreeHGlobal(hole);

        return [.. holes.Select(hole => (hole + BlockBytes / 2) & ~(nint)(Environment.SystemPageSize - 1))];
    }

    /// <summary>Whether the system still keeps the page in memory for the process. Known where the heap is.</summary>
    public static bool IsResident(nint page) => PagesInMemory(page, 1, out var kept) == 0 && (kept & 1) != 0;

    [DllImport("libc.so.6", EntryPoint = "mincore")]
    private static extern int PagesInMemory(nint start, nuint length, out byte kept);

    [DllImport("libc.so.6", EntryPoint = "mallinfo2")]
    private static extern Counts Stats();

    [StructLayout(LayoutKind.Sequential)]
    private struct Counts
    {
        public nuint Arena, FreeChunks, FastBins, MappedRegions, InMappedBlocks, MostEverUsed, FreeFastBytes;
        public nuint InSmallBlocks, FreeBytes, TopFree;
    }
}
