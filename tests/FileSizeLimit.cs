using System.Runtime.InteropServices;

namespace Tandrove.Tests;

/// <summary>
/// A limit on the size of every file that the process writes, as the shell's "ulimit -f" sets, with the signal that the
/// system sends at the limit ignored, as "trap '' XFSZ" does: a write past it then fails and the process goes on.
/// </summary>
internal sealed class FileSizeLimit : IDisposable
{
    private const int FileSize = 1;
    private const int SizeSignal = 25;
    private static readonly nint Ignore = 1;

    private readonly Limits _before;
    private readonly nint _handler;

    public FileSizeLimit(long bytes)
    {
        _handler = Signal(SizeSignal, Ignore);
        Check(GetLimit(FileSize, out _before));
        Check(SetLimit(FileSize, _before with { Current = (ulong)bytes }));
    }

    public void Dispose()
    {
        Check(SetLimit(FileSize, _before));
        Signal(SizeSignal, _handler);
    }

    private static void Check(int result)
    {
        if (result != 0)
            throw new InvalidOperationException($"The size limit could not be set: {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", EntryPoint = "signal")]
    private static extern nint Signal(int signal, nint handler);

    [DllImport("libc", EntryPoint = "getrlimit", SetLastError = true)]
    private static extern int GetLimit(int resource, out Limits limits);

    [DllImport("libc", EntryPoint = "setrlimit", SetLastError = true)]
    private static extern int SetLimit(int resource, in Limits limits);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limits(ulong Current, ulong Most);
}
