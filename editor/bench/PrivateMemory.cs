using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Tandrove.Editor;

/// <summary>
/// The most of the process's own memory that was resident at once: its anonymous pages and its shared ones. Unlike the
/// pages of its files, which the system drops and reads again as it needs, these stay until the process lets them go.
/// A thread of its own looks every few milliseconds, so that what a frame holds for a moment only is seen too.
/// </summary>
public sealed class PrivateMemory : IDisposable
{
    private const string StatusFile = "/proc/self/status";
    private const int MillisecondsBetweenLooks = 2;
    private const int TextBytes = 4096;

    private readonly SafeFileHandle _status;
    private readonly byte[] _text = new byte[TextBytes];
    private readonly Thread _watcher;
    private volatile bool _isOver;
    private long _peakBytes;

    private PrivateMemory(SafeFileHandle status, long bytes)
    {
        (_status, _peakBytes) = (status, bytes);
        _watcher = new Thread(Watch) { IsBackground = true, Name = "Private memory" };
        _watcher.Start();
    }

    public long PeakBytes => Interlocked.Read(ref _peakBytes);

    /// <summary>Null on a system that does not tell.</summary>
    public static PrivateMemory? TryWatch()
    {
        if (!File.Exists(StatusFile))
            return null;

        var status = File.OpenHandle(StatusFile);
        if (Read(status, new byte[TextBytes]) is { } bytes)
            return new PrivateMemory(status, bytes);

        status.Dispose();
        return null;
    }

    public void Dispose()
    {
        _isOver = true;
        _watcher.Join();
        _status.Dispose();
    }

    /// <summary>RssAnon and RssShmem together, or null when either is missing.</summary>
    private static long? Read(SafeFileHandle status, byte[] text)
    {
        var read = text.AsSpan(0, RandomAccess.Read(status, text, 0));
        return Kilobytes(read, "RssAnon:"u8) + Kilobytes(read, "RssShmem:"u8) is { } kilobytes ? kilobytes * 1024 : null;
    }

    private static long? Kilobytes(ReadOnlySpan<byte> text, ReadOnlySpan<byte> key)
    {
        var at = text.IndexOf(key);
        return at >= 0 && Utf8Parser.TryParse(text[(at + key.Length)..].TrimStart(" \t"u8), out long kilobytes, out _)
            ? kilobytes
            : null;
    }

    private void Watch()
    {
        while (!_isOver)
        {
            if (Read(_status, _text) is { } bytes && bytes > _peakBytes)
                Interlocked.Exchange(ref _peakBytes, bytes);

            Thread.Sleep(MillisecondsBetweenLooks);
        }
    }
}
