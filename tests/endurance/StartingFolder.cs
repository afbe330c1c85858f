using Tandrove.Editor;

namespace Tandrove.Tests;

/// <summary>
/// The files that a random player starts from: its progress, and sometimes one of the traps that once hid in a data
/// folder (a damaged entry, a sum near the largest value, a draft or a link left beside a save, a file that cannot be
/// opened), which must do no harm.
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
    private bool _checkedLoad;

    /// <summary>Writes the files, before the game has read any of them.</summary>
    public StartingFolder(Random random)
    {
        var level = random.Next(3) == 0 ? 1 : random.Next(3) == 0 ? random.Next(1, 10) : random.Next(1, 145);
        Coins = random.Next(3) * 1000;
        var save = random.Next(2) == 0 ? Preferences.FileName : SaveStore.FileName;
        switch (random.Next(5))
        {
            case 0:
                (level, Coins) = (int.MaxValue - random.Next(3), int.MaxValue - random.Next(100));
                break;
            case 1:
                var damaged = Stocked[random.Next(Stocked.Length)];
                _goodStocks.AddRange(Stocked.Where(type => type != damaged));
                var stocks = Stocked.Select(type =>
                    $"\"{type}\": {(type == damaged ? DamagedStocks[random.Next(DamagedStocks.Length)] : GoodStock)}");
                Write(SaveStore.FileName, $"{{\"BoosterCount\": {{{string.Join(", ", stocks)}}}}}");
                break;
            case 2:
                File.WriteAllText(_elsewhere.PathOf("notes"), Notes);
                if (random.Next(2) == 0)
                    File.CreateSymbolicLink(App.DataPath(save + "~"), _elsewhere.PathOf("notes"));
                else
                    Write(save + "~", "{\"COIN\": 9");
                break;
            case 3:
                // Running as root, a file that may not be read is read all the same: these cannot be opened.
                _unopenable = save;
                if (random.Next(2) == 0)
                    File.CreateSymbolicLink(App.DataPath(save), save);
                else
                    Directory.CreateDirectory(App.DataPath(save));
                break;
        }

        // A player whose progress cannot be opened starts again at level 1.
        var progress = $$"""{"LAST_LEVEL": {{level}}, "IS_SHOW_TUT": {{(level > 1 ? 1 : 0)}}, "COIN": {{Coins}}}""";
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

    /// <summary>What stood beside the saves or in their place is as it was, and no save is a link.</summary>
    public void CheckUntouched()
    {
        if (File.Exists(_elsewhere.PathOf("notes")))
            Assert.Equal(Notes, File.ReadAllText(_elsewhere.PathOf("notes")));

        foreach (var save in new[] { Preferences.FileName, SaveStore.FileName }.Where(save => save != _unopenable))
            Assert.Null(new FileInfo(App.DataPath(save)).LinkTarget);

        if (_unopenable is not { } path)
            return;

        Assert.True(Path.Exists(App.DataPath(path)), $"{path} is gone.");
        Assert.Single(Directory.GetFileSystemEntries(App.Settings.DataFolder, path + "*"));
    }

    public void Dispose() => _elsewhere.Dispose();

    private static void Write(string fileName, string text) => File.WriteAllText(App.DataPath(fileName), text);
}
