using System.Runtime.InteropServices;

namespace Tandrove.Desktop;

/// <summary>Gives back to the system what loading needed and playing does not.</summary>
public static unsafe class Memory
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Once it has seen an atlas page freed, the GNU C library would keep every block of that size.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out var found))
            return;

        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)found;
        setOption(MapThreshold, Megabyte);
        setOption(TrimThreshold, 8 * Megabyte);
    }

    public static void SweepUp() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
