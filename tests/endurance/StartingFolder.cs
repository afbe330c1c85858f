using System.Text.Json;
using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>
/// The files that a random player starts from: its progress, and sometimes one of the traps that once hid in a data
/// folder (a damaged entry, a sum near the largest value, a draft, a link or a folder left beside a save, a thing that
/// can never be read in a save's place, a disk that is full for a while), which must do no harm.
/// </summary>
internal sealed class StartingFolder : IDisposable
{
    private const int GoodStock = 500;
    private const string Notes = "mine";

    private static readonly string[] DamagedStocks = ["1e30", "-1.5", "\"3\"", "null", "true", "{}"];
    private static readonly BoosterType[] Stocked = [BoosterType.Shuffle, BoosterType.Sort, BoosterType.VIP];

    private readonly TemporaryFolder _elsewhere = new();
    private readonly List<BoosterType> _goodStocks = [];
    private readonly string? _unopenable;
    private readonly string? _folderAtDraft;
    private readonly SmallDisk? _disk;
    private int _fullFrames;
    private bool _checkedLoad;

    /// <summary>Writes the files, before the game has read any of them.</summary>
    public StartingFolder(Random random)
    {
        var level = random.Next(3) == 0 ? 1 : random.Next(3) == 0 ? random.Next(1, 10) : random.Next(1, 145);
        Coins = random.Next(3) * 1000;
        var save = random.Next(2) == 0 ? Preferences.FileName : SaveStore.FileName;
        switch (random.Next(6))
        {
            case 0:
                (level, Coins) = (int.MaxValue - random.Next(3), int.MaxValue - random.Next(100));
                break;
            case 1:
                var damaged = Stocked[random.Next(Stocked.Length)];
                _goodStocks.AddRange(Stocked.Where(type => type != damaged));
                var stocks = Stocked.Select(type =>
                    $"\"{type}\": {(type == damaged ? DamagedStocks[random.Next(DamagedStocks.Length)] : GoodStock)}");
                Write(SaveStore.FileName, $"{{\"{nameof(SaveKey.BoosterCount)}\": {{{string.Join(", ", stocks)}}}}}");
                break;
            case 2:
                File.WriteAllText(_elsewhere.PathOf("notes"), Notes);
                switch (random.Next(3))
                {
                    case 0:
                        File.CreateSymbolicLink(App.DataPath(save + "~"), _elsewhere.PathOf("notes"));
                        break;
                    case 1:
                        Write(save + "~", $"{{\"{PrefAccess.COIN_KEY}\": 9");
                        break;
                    default:
                        _folderAtDraft = save + "~";
                        Obstacles.Plant("folder", App.DataPath(_folderAtDraft));
                        break;
                }

                break;
            case 3:
                // Running as root, a file that may not be read is read all the same: these can never be read.
                _unopenable = save;
                if (random.Next(2) == 0)
                    File.CreateSymbolicLink(App.DataPath(save), save);
                else
                    Directory.CreateDirectory(App.DataPath(save));
                break;
            // Where no disk can be mounted, the player starts from a plain folder, and the rest of its play still runs.
            case 4 when Machine.CanMount:
                _disk = new SmallDisk(App.Settings.DataFolder);
                _fullFrames = random.Next(30, 3 * 60) * 60;
                break;
        }

        // A player whose progress cannot be opened starts again at level 1.
        var progress = Json.Write(new Dictionary<string, int>
        {
            [PrefAccess.LEVEL_KEY] = level,
            [PrefAccess.IS_SHOWN_TUT] = level > 1 ? 1 : 0,
            [PrefAccess.COIN_KEY] = Coins,
        });
        if (_unopenable == Preferences.FileName)
            Coins = 0;
        else
            Write(Preferences.FileName, progress);
    }

    public int Coins { get; }

    /// <summary>Once the game has woken on the files: the sound entries of a damaged table are as they were.</summary>
    public void CheckLoad()
    {
        if (_checkedLoad)
            return;

        _checkedLoad = true;
        Assert.All(_goodStocks, type => Assert.Equal(GoodStock, BoosterManager.GetCount(type)));
    }

    /// <summary>Whether every save fails yet, for want of room.</summary>
    public bool IsDiskFull => _fullFrames > 0;

    /// <summary>A disk that is to be full for a while fills up as play begins.</summary>
    public void BeginPlay() => _disk?.Fill();

    /// <summary>Called in every frame: true when a disk that was full has just got room again.</summary>
    public bool Step()
    {
        if (_fullFrames == 0 || --_fullFrames > 0)
            return false;

        _disk!.MakeRoom();
        return true;
    }

    /// <summary>
    /// What stood beside the saves is as it was, what stood in their place is set aside whole, and no save is a link.
    /// </summary>
    public void CheckUntouched()
    {
        if (File.Exists(_elsewhere.PathOf("notes")))
            Assert.Equal(Notes, File.ReadAllText(_elsewhere.PathOf("notes")));
        if (_folderAtDraft is { } draft)
        {
            var aside = App.DataPath(draft + ".corrupt");
            Assert.True(Obstacles.Stands("folder", Directory.Exists(aside) ? aside : App.DataPath(draft)));
        }

        foreach (var save in new[] { Preferences.FileName, SaveStore.FileName })
            Assert.Null(new FileInfo(App.DataPath(save)).LinkTarget);

        if (_unopenable is not { } path)
            return;

        var setAside = App.DataPath(path + ".corrupt");
        Assert.True(new FileInfo(setAside).LinkTarget == path || Directory.Exists(setAside), $"{path} stays in place.");
    }

    /// <summary>Once the game has written what it holds, as it does when it pauses, the files hold it too.</summary>
    public void CheckSaved()
    {
        if (IsDiskFull)
            return;

        var stored = Json.Read<Dictionary<string, JsonElement>>(File.ReadAllText(App.DataPath(Preferences.FileName)))!;
        Assert.Equal((Preferences.GetInt(PrefAccess.LEVEL_KEY), PrefAccess.GetCoin()),
            (stored[PrefAccess.LEVEL_KEY].GetInt32(), stored[PrefAccess.COIN_KEY].GetInt32()));
    }

    /// <summary>A disk of its own goes first, so that the game's last writes land in the folder beneath it.</summary>
    public void Dispose()
    {
        _disk?.Dispose();
        _elsewhere.Dispose();
    }

    private static void Write(string fileName, string text) => File.WriteAllText(App.DataPath(fileName), text);
}
