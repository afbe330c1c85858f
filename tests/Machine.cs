using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>What some tests need of the machine that runs them. Where it is missing, they are skipped and say why.</summary>
internal static class Machine
{
    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    public static void NeedsToMount() => Skip.IfNot(CanMount, "Only the root user of Linux may mount a disk.");

    public static void NeedsPipesAndDevices() => Skip.If(
        OperatingSystem.IsWindows(), "Windows keeps no named pipe or device among the files.");

    public static void NeedsNativeHeapCounts() => Skip.IfNot(
        NativeHeap.IsKnown, "Only the GNU C library tells what its heap holds.");

    public static void NeedsProcessStatus() => Skip.IfNot(
        OperatingSystem.IsLinux(), "Only Linux tells a process's own memory, in the process's status file.");

    public static void NeedsToWatchOpens() => Skip.IfNot(
        OperatingSystem.IsLinux(), "Only Linux tells a program each time that a file is opened.");
}
