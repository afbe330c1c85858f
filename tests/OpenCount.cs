using System.Runtime.InteropServices;

namespace Tandrove.Tests;

/// <summary>Counts the times that a file is opened, by this program or another, from now on.</summary>
internal sealed class OpenCount : IDisposable
{
    private const int NonBlocking = 0x800;
    private const uint Opened = 0x20;

    // Watched too, so that an open never follows an open and none is merged with the one before.
    private const uint ClosedUnwritten = 0x10;

    private readonly int _watch;

    public OpenCount(string path)
    {
        _watch = Init(NonBlocking);
        if (_watch < 0 || AddWatch(_watch, path, Opened | ClosedUnwritten) < 0)
            throw new IOException($"{path} cannot be watched: {Marshal.GetLastPInvokeError()}");
    }

    public int Count()
    {
        var count = 0;
        var events = new byte[64 << 10];
        for (nint read; (read = Read(_watch, events, events.Length)) > 0;)
        {
            // Each event is four 32-bit fields (the watch, what happened, a cookie, the name's length) and the name.
            for (var at = 0; at < read; at += 16 + BitConverter.ToInt32(events, at + 12))
                count += (BitConverter.ToUInt32(events, at + 4) & Opened) != 0 ? 1 : 0;
        }

        return count;
    }

    public void Dispose() => Close(_watch);

    [DllImport("libc", EntryPoint = "inotify_init1", SetLastError = true)]
    private static extern int Init(int flags);

    [DllImport("libc", EntryPoint = "inotify_add_watch", SetLastError = true)]
    private static extern int AddWatch(int watch, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint events);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    private static extern nint Read(int watch, byte[] buffer, nint length);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int watch);
}
