using System.Runtime.InteropServices;

namespace Tandrove.Tests;

/// <summary>What may stand at a file's name in place of the file.</summary>
internal static class Obstacles
{
    /// <summary>
    /// Running as root, a file that the game may not read is read all the same, so these are what can never be read.
    /// </summary>
    public static readonly string[] Unopenable = ["link", "folder", "pipe", "endless", "huge"];

    public static void Plant(string obstacle, string path)
    {
        switch (obstacle)
        {
            case "link":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "notes"), "mine");
                break;
            case "empty folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                Machine.NeedsPipesAndDevices();
                MakePipe(path);
                break;
            case "endless":
                Machine.NeedsPipesAndDevices();
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "huge":
                using (var file = File.Create(path))
                    file.SetLength(SafeFile.ReadLimit + 1);
                break;
            default:
                throw new ArgumentException($"No obstacle is called {obstacle}.", nameof(obstacle));
        }
    }

    /// <summary>Whether the obstacle still stands as it was planted.</summary>
    public static bool Stands(string obstacle, string path) => obstacle switch
    {
        "link" => new FileInfo(path).LinkTarget == Path.GetFileName(path),
        "folder" => File.ReadAllText(Path.Combine(path, "notes")) == "mine",
        "empty folder" => Directory.Exists(path) && Directory.GetFileSystemEntries(path).Length == 0,
        "pipe" => Command.Run("find", path, "-prune", "-type", "p") == path,
        "endless" => new FileInfo(path).LinkTarget == "/dev/zero",
        "huge" => new FileInfo(path).Length == SafeFile.ReadLimit + 1,
        _ => false,
    };

    /// <summary>As mkfifo does, without a program of its own, for a test that makes thousands.</summary>
    public static void MakePipe(string path)
    {
        if (MakeFifo(path, 0b110_100_100) != 0)
            throw new IOException($"mkfifo failed: {Marshal.GetLastPInvokeError()}");
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
