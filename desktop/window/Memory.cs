using System.Runtime.InteropServices;

namespace Tandrove.Desktop;

/// <summary>Gives back to the system what loading needed and playing does not.</summary>
public static unsafe class Memory
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int MostArenas = -8;
    private const int Megabyte = 1 << 20;
    private const int TrimsBetweenWakes = 4;

    private static readonly FinalizerWake Wake = new();
    private static int _trims;

    /// <summary>
    /// Left alone, the GNU C library keeps a heap for each thread, and once it has seen an atlas page freed it keeps
    /// every block of that size. What the driver frees at the top of the heap goes back at once.
    /// </summary>
    public static void KeepNativeHeapSmall()
    {
        var setOption = (delegate* unmanaged[Cdecl]<int, int, int>)FromCLibrary("mallopt");
        if (setOption == null)
            return;

        setOption(MapThreshold, Megabyte);
        setOption(TrimThreshold, Megabyte / 4);
        setOption(MostArenas, 1);
    }

    public static void SweepUp()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GiveBackFreePages();
    }

    /// <summary>Compiling shaders, and drawing, leave the native heap full of holes.</summary>
    public static void GiveBackFreePages()
    {
        if (++_trims % TrimsBetweenWakes == 0)
            ThreadPool.UnsafeQueueUserWorkItem(Wake, preferLocal: false);

        var trim = (delegate* unmanaged[Cdecl]<nuint, int>)FromCLibrary("malloc_trim");
        if (trim != null)
            trim(0);
    }

    /// <summary>A function of the GNU C library; 0 on a system with another C library.</summary>
    public static nint FromCLibrary(string function) =>
        NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, function, out var found)
            ? found
            : 0;

    /// <summary>
    /// The runtime keeps the memory that its just-in-time compiler frees, up to 16 MB, and lets go of what lay unused
    /// for two seconds only when the finalizer thread wakes, which it does after a collection that found something to
    /// finalize. A game that makes next to no garbage never wakes it, so what the burst of compiling as play begins
    /// took would stay. Waiting for the finalizers wakes it; a thread of the pool waits, so that no frame does.
    /// </summary>
    private sealed class FinalizerWake : IThreadPoolWorkItem
    {
        public void Execute() => GC.WaitForPendingFinalizers();
    }
}
