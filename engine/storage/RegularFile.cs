using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tandrove.Engine;

/// <summary>
/// Opens a name only when a regular file stands there. The open never waits, and it is the opened handle that is asked
/// what it is, so a pipe put at the name after a look at it can neither hold the open nor be read.
/// </summary>
internal static class RegularFile
{
    /// <summary>
    /// For reading, or for writing (created when absent). Anything else at the name throws
    /// <see cref="SafeFile.Unusable"/>; a file that another program holds throws an <see cref="IOException"/>.
    /// </summary>
    public static SafeFileHandle Open(string path, bool forWriting)
    {
        var handle = OperatingSystem.IsWindows()
            ? OpenOnWindows(path, forWriting ? FileAccess.Write : FileAccess.Read, create: forWriting, FileShare.Read)
            : OpenOnUnix(path, forWriting, create: forWriting);
        return Checked(path, handle, Shared) ?? throw new IOException($"{path} is in use by another program.");
    }

    /// <summary>
    /// Made when absent, and held for this process alone until the handle is closed: the system lets go of it however
    /// the process ends. Opened to read, it is held in a folder that has become read-only since it was made too. Null
    /// when another process holds it; anything else at the name throws <see cref="SafeFile.Unusable"/>.
    /// </summary>
    public static SafeFileHandle? OpenAlone(string path)
    {
        SafeFileHandle handle;
        try
        {
            handle = OperatingSystem.IsWindows()
                ? OpenOnWindows(path, FileAccess.Read, create: true, FileShare.None)
                : OpenOnUnix(path, forWriting: false, create: true);
        }
        catch (IOException error) when (error.HResult == SharingViolation)
        {
            return null;
        }

        return Checked(path, handle, Exclusive);
    }

    /// <summary>Null, with the handle closed, when another process holds the file.</summary>
    private static SafeFileHandle? Checked(string path, SafeFileHandle handle, int lockOperation)
    {
        try
        {
            if (!IsRegular(path, handle))
                throw new SafeFile.Unusable($"{path} is not a regular file.");
            if (OperatingSystem.IsWindows() || !IsHeldElsewhere(handle, lockOperation))
                return handle;
        }
        catch
        {
            handle.Dispose();
            throw;
        }

        handle.Dispose();
        return null;
    }

    private static SafeFileHandle OpenOnWindows(string path, FileAccess access, bool create, FileShare share)
    {
        // Opened as a file, a folder answers only that access is denied.
        if (Directory.Exists(path))
            throw new SafeFile.Unusable($"{path} is a folder.");

        return File.OpenHandle(path, create ? FileMode.OpenOrCreate : FileMode.Open, access, share);
    }

    private static bool IsRegular(string path, SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
            return GetFileType(handle) == DiskFile;

        var status = new byte[256];
        var descriptor = (int)handle.DangerousGetHandle();
        var failed = OperatingSystem.IsLinux()
            ? StatusOnLinux(descriptor, "", EmptyPath, TypeWanted, status)
            : RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? StatusOnIntelMac(descriptor, status)
                : StatusOnMac(descriptor, status);
        if (failed != 0)
            throw ErrorOf(path, Marshal.GetLastPInvokeError());

        // The mode's place: after six 32-bit fields on Linux, after the 32-bit device number on macOS.
        var mode = BitConverter.ToUInt16(status, OperatingSystem.IsLinux() ? 28 : 4);
        return (mode & TypeBits) == RegularType;
    }

    private static SafeFileHandle OpenOnUnix(string path, bool forWriting, bool create)
    {
        // Without waiting, kept from the programs that the game starts, and never taken as its terminal.
        var flags = (forWriting ? WriteOnly : 0) | (OperatingSystem.IsLinux()
            ? 0x800 | 0x80000 | 0x100 | (create ? 0x40 : 0)
            : 0x4 | 0x1000000 | 0x20000 | (create ? 0x200 : 0));
        int descriptor;
        do
            descriptor = OpenName(path, flags, 0b110_110_110);
        while (descriptor < 0 && Marshal.GetLastPInvokeError() == Interrupted);

        return descriptor >= 0
            ? new SafeFileHandle(descriptor, ownsHandle: true)
            : throw ErrorOf(path, Marshal.GetLastPInvokeError());
    }

    /// <summary>
    /// Locks the file as the library's own opens do, so that a program that keeps the file to itself is waited for.
    /// </summary>
    private static bool IsHeldElsewhere(SafeFileHandle handle, int operation) =>
        Lock((int)handle.DangerousGetHandle(), operation | NoWait) != 0
            && Marshal.GetLastPInvokeError() == (OperatingSystem.IsLinux() ? 11 : 35);

    /// <summary>
    /// Without waiting, a pipe with no reader refuses to be opened for writing, and so does a folder; a loop of links
    /// never reaches a file.
    /// </summary>
    private static Exception ErrorOf(string path, int error)
    {
        var reason = $"{path}: {Marshal.GetPInvokeErrorMessage(error)}";
        return error switch
        {
            2 => new FileNotFoundException(reason, path),
            20 => new DirectoryNotFoundException(reason),
            1 or 13 => new UnauthorizedAccessException(reason),
            6 or 21 => new SafeFile.Unusable(reason),
            _ when error == (OperatingSystem.IsLinux() ? 40 : 62) => new SafeFile.Unusable(reason),
            _ => new IOException(reason, error),
        };
    }

    private const int WriteOnly = 1;
    private const int Interrupted = 4;
    private const int Shared = 1;
    private const int Exclusive = 2;
    private const int SharingViolation = unchecked((int)0x80070020);
    private const int NoWait = 4;
    private const int EmptyPath = 0x1000;
    private const uint TypeWanted = 0x1;
    private const int TypeBits = 0xF000;
    private const int RegularType = 0x8000;
    private const uint DiskFile = 0x1;

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int OpenName([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int permissions);

    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static extern int Lock(int descriptor, int operation);

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int StatusOnLinux(
        int directory, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);

    [DllImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static extern int StatusOnMac(int descriptor, byte[] status);

    [DllImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static extern int StatusOnIntelMac(int descriptor, byte[] status);

    [DllImport("kernel32.dll")]
    private static extern uint GetFileType(SafeFileHandle file);
}
