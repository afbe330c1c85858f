// A level designer's operations, and a line of the log that only a designer reads.
public sealed partial class LevelMaker
{
    private const int RescaleFrames = 2;

    /// <summary>The text of the level that is being edited.</summary>
    public string level = "";

    /// <summary>The text of a level in the imported format.</summary>
    public string morvexLevel = "";

    /// <summary>What <see cref="GenerateLevel"/> wrote last.</summary>
    public Root? preview;

    public float scaleOffset = 0.15f;

    // The corners of the lot
    public SceneObject topLeftBounds = null!, topRightBounds = null!;
    public SceneObject bottomLeftBounds = null!, bottomRightBounds = null!;

    /// <summary>Where in the data folder <see cref="GenerateLevel"/> writes.</summary>
    public static string EditedFile(int level) => $"_Source/LevelDataEdit/{LevelFile.Key(level)}.json";

    /// <summary>Builds a level that ships as a resource, or else the level file of that number.</summary>
    public bool PlayTestLevel(int lv) =>
        PlayText(LevelFile.Key(lv), key => Assets.Resource<string>(key) ?? Assets.Text(key), isEdit: false, file: lv);

    public void PlayToEdit()
    {
        GameController.ClearLevel();
        PlayLevel(level, isEdit: true);
        this.PostEvent(EventID.PlayGame);
        this.PostEvent(EventID.GoToGameplay);
    }

    /// <summary>Parses the level that is being edited, whatever the number.</summary>
    public void LoadJson(int level, Action? action)
    {
        Parse(this.level);
        action?.Invoke();
    }

    /// <summary>Returns the board's scale to 1 while its pieces keep their places and sizes.</summary>
    public async Task RescaleParent()
    {
        var pieces = bussesParent.Children.Where(child => child.Active && child.Find<BusMovement>() != null).ToList();
        pieces.ForEach(piece => piece.SetParent(null));
        await Wait.Frames(RescaleFrames, WhileAlive);
        bussesParent.LocalScale = Vector3.One;
        await Wait.Frames(RescaleFrames, WhileAlive);
        pieces.ForEach(piece => piece.SetParent(bussesParent));
    }

    public bool AllVehiclesExit() => _listOfVehicles.TrueForAll(bus => !bus.Owner.Active);

    public void Sort() => _listOfVehicles.Sort((one, other) => one.identity.CompareTo(other.identity));

    /// <summary>Writes the board, with the pieces where the designer has put them, as a level file.</summary>
    public void GenerateLevel(int level)
    {
        Sort();
        var entries = vehicleDatas.Select((entry, index) => new VehicleData
        {
            type = entry.type,
            color = entry.color,
            position = _listOfVehicles[index].Owner.Position,
            rotation = _listOfVehicles[index].Owner.Rotation,
        });
        preview = LevelFile.ToRoot([.. entries], passengers);

        Log.Info(App.Settings.DataFolder);
        var path = App.DataPath(EditedFile(level));
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, Json.Write(preview));
        Log.Info(path);
    }

    /// <summary>True when every colour of the queue has exactly as many seats as passengers.</summary>
    public bool Validate()
    {
        var seats = vehicleDatas
            .SelectMany(entry => entry.color.Zip(entry.type))
            .AggregateBy(pair => pair.First, 0, (sum, pair) => sum + pair.Second.GetMaxNumberPassenger())
            .ToDictionary();
        foreach (var (color, waiting) in passengers.CountBy(color => color))
        {
            if (seats.TryGetValue(color, out var offered) && offered == waiting)
                continue;

            Log.Info(offered == 0 ? $"No seat has the colour {(int)color}" : $"{(int)color} {offered} {waiting}");
            return false;
        }

        return true;
    }

    /// <summary>Tells how far from the middle of the lot the pieces stand.</summary>
    private void LogPlacement()
    {
        Common.Log("factor {0}", factorScale);
        var ends = _listOfVehicles.SelectMany(bus => new[] { bus.GetFrontPoint(), bus.GetBehindPoint() }).ToList();
        var center = ends.Count == 0 ? default : (ends.Aggregate(Vector3.Min) + ends.Aggregate(Vector3.Max)) / 2;
        Common.Log("oFfset: {0} {1}", (topLeftBounds.Position.Z + bottomLeftBounds.Position.Z) / 2, center);
    }
}
