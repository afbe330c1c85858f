/*
 * Launches the real game as separate processes on one throwaway data folder and checks how they
 * share it. The first test freezes one copy, sees a second refuse with exit code 2 and leave the
 * folder as it was, then kills the first and runs a third to a clean end. The second test puts an
 * obstacle in the way of the lock file and expects play all the same. What the processes did is
 * read back from the log and the preferences they leave in the folder.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Tandrove.Desktop;
using Tandrove.Editor;

namespace Tandrove.Tests;

public sealed class SecondCopyTests : IDisposable
{
    private readonly TemporaryFolder _data = new();

    /// <summary>
    /// Splitting gives one piece more than there are matches, so a log that holds the line twice
    /// splits into three pieces and counts as 2.
    /// </summary>
    private int PicturesUp => _data.TextOf(Log.FileName).Split(WindowLoop.FirstPictureLine).Length - 1;

    private int Launches => (int?)JsonNode.Parse(_data.TextOf(Preferences.FileName))!["OpenGame"] ?? 0;

    [Fact]
    public void A_second_copy_on_the_same_folder_changes_nothing_there_and_a_killed_one_blocks_nothing()
    {
        using (var first = Start())
        {
            first.WaitUntil(() => PicturesUp == 1);

            // Held still, the first copy writes nothing while the second one tries.
            Command.Run("kill", "-STOP", first.Id.ToString(CultureInfo.InvariantCulture));
            var before = Contents();
            // Listed before the second copy starts, so that its message box stands out as a window
            // that was not there.
            var shown = XDisplay.WindowsNamed("Tandrove");
            using (var second = Start())
            {
                XDisplay.CloseBox(XDisplay.WaitForBox(shown));
                var (code, complaints) = second.WaitForExit();
                Assert.Contains($"already running on the data folder \"{_data.Path}\"", Assert.Single(complaints.Split('\n')));
                Assert.Equal(2, code);
            }

            Assert.Equal(before, Contents());
            // SIGKILL ends even a stopped process and gives it no chance to tidy up, so whatever
            // it held is left as it was.
            Command.Run("kill", "-KILL", first.Id.ToString(CultureInfo.InvariantCulture));
            first.WaitForExit();
        }

        using (var next = Start())
        {
            // The log still holds the first copy's line, so this copy's own picture is the second.
            next.WaitUntil(() => PicturesUp == 2);
            Command.Run("kill", "-TERM", next.Id.ToString(CultureInfo.InvariantCulture));
            Assert.Equal(0, next.WaitForExit().Code);
        }

        // Three copies were started, but the one that was turned away must not have been counted.
        Assert.Equal(2, Launches);
    }

    /// <summary>Such a folder keeps out no second copy, and plays as any folder did before there was a lock.</summary>
    [SkippableTheory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("read-only disk")]
    public void A_folder_that_cannot_take_the_lock_file_plays_without_it(string obstacle)
    {
        var lockFile = _data.PathOf(Desktop.Program.LockFileName);
        using var disk = obstacle == "read-only disk" ? new SmallDisk(_data.Path) : null;
        if (disk == null)
            Obstacles.Plant(obstacle, lockFile);
        else
            disk.MakeReadOnly();

        using (var window = new RealWindow(_data))
        {
            window.WaitUntil(() => window.CountColors() > 500);
            Assert.Equal(0, window.Quit());
        }

        // On the read-only disk no lock file can have come into being; in the other cases the
        // planted obstacle must have outlived the run.
        Assert.True(disk != null ? !File.Exists(lockFile) : Obstacles.Stands(obstacle, lockFile));
    }

    public void Dispose() => _data.Dispose();

    private GameProcess Start() => new(["--data", _data.Path], ("WAYLAND_DISPLAY", null));

    /// <summary>Each thing in the folder, with the time of its last change and its size.</summary>
    private string[] Contents() =>
    [
        $". {Directory.GetLastWriteTimeUtc(_data.Path):O}",
        .. new DirectoryInfo(_data.Path).EnumerateFileSystemInfos().OrderBy(entry => entry.Name, StringComparer.Ordinal)
            .Select(entry => $"{entry.Name} {entry.LastWriteTimeUtc:O} {(entry as FileInfo)?.Length}"),
    ];
}
