/// <summary>Turns a level file into a board, and keeps the list of the pieces that are still in play.</summary>
public sealed partial class LevelMaker : Singleton<LevelMaker>, ILevel
{
    public const float BoardScale = 1.15f;

    private const int SettlingFrames = 5;

    private static readonly Vector3 BoardPosition = new(0, 0, -5.3f);

    public bool isWin;
    public bool isLose;
    public SceneObject fingerTutorial = null!;
    public ExitArea exitArea = null!;
    public SceneObject topLeft = null!;
    public SceneObject topRight = null!;
    public SceneObject bottomLeft = null!;
    public SceneObject bottomRight = null!;
    public bool isShuffling;
    public bool levelReady;
    public float factorScale = 1;
    public SceneObject bussesParent = null!;
    public List<Colors> passengers = [];
    public List<VehicleData> vehicleDatas = [];

    /// <summary>The number of the level file on the board; 0 when none is, or the text came from elsewhere.</summary>
    public int levelFile;

    private readonly List<BusMovement> _listOfVehicles = [];

    /// <summary>The queue as the level file has it.</summary>
    public static List<Colors> Passenger => Instance.passengers;

    public SceneObject TopLeft => topLeft;
    public SceneObject TopRight => topRight;
    public SceneObject BottomLeft => bottomLeft;
    public SceneObject BottomRight => bottomRight;

    /// <summary>The level's pieces in file order, then what garages let out, less those that have left.</summary>
    public IReadOnlyList<BusMovement> Vehicles => _listOfVehicles;

    public bool LevelReady() => levelReady;

    /// <summary>Builds a level file. False when it could not be loaded, which the player has then been told.</summary>
    public bool PlayLevel(int lv) => PlayText(LevelFile.Key(lv), Assets.Text, isEdit: false, file: lv);

    /// <param name="isEdit">Leaves the board unplaced and unscaled, so that it stands in the file's own units.</param>
    public bool PlayLevel(string jsonLevel, bool isEdit) =>
        PlayText("The level's text", _ => jsonLevel, isEdit, file: 0);

    public void AddBus(BusMovement bus)
    {
        if (!_listOfVehicles.Contains(bus))
            _listOfVehicles.Add(bus);
    }

    public void ClearLevel()
    {
        _listOfVehicles.Clear();
        (levelReady, isShuffling, levelFile) = (false, false, 0);
        CancelFinger();
    }

    protected override void OnStart()
    {
        this.ListenWhileAlive(EventID.RecheckMapStatus, leaving => _listOfVehicles.Remove((BusMovement)leaving!));
        this.ListenWhileAlive(EventID.UseShuffle, OnUseShuffle);
        this.ListenWhileAlive(EventID.GoHome, _ => GameController.ClearLevel());
        this.ListenWhileAlive(EventID.Replay, OnReplay);
        this.ListenWhileAlive(EventID.WinLevel, _ => LevelController.OnWin());
        this.ListenWhileAlive(EventID.GameReady, _ => ShowTutorialFingerAsync().Forget());
        this.ListenWhileAlive(EventID.CompleteStep, _ => UpdateFinger());
        this.ListenWhileAlive(EventID.CompleteTutorial, _ => CancelFinger());
    }

    private static void OnReplay(object? _) => GameController.PlayLevel(LevelController.CURRENT_LEVEL, warning: false);

    private bool PlayText(string name, Func<string, string> load, bool isEdit, int file)
    {
        (isWin, isLose, levelReady) = (false, false, false);
        try
        {
            Parse(load(name));
        }
        catch (Exception error) when (error is FormatException or IOException or UnauthorizedAccessException)
        {
            ReportUnloadable(name, error);
            return false;
        }

        levelFile = file;
        SpawnMap(isEdit).Forget();
        exitArea.passengerController.Init();
        return true;
    }

    private void Parse(string text)
    {
        var parsed = LevelFile.Read(text);
        (passengers, vehicleDatas) = (parsed.passenger, parsed.vehicleDatas);
    }

    private void ReportUnloadable(string name, Exception error)
    {
        Log.Error($"{name} could not be loaded: {error.Message}");

        // The scene's entry cover waits for this, and would hide the message.
        this.PostEvent(EventID.GameReady);
        MessagePanel.Instance?.SetUp("The level could not be loaded.", "SORRY");
    }

    private async Task SpawnMap(bool isEdit)
    {
        var board = bussesParent;
        (board.Position, board.LocalScale, factorScale) = (Vector3.Zero, Vector3.One, 1);
        for (var identity = 0; identity < vehicleDatas.Count; identity++)
            _listOfVehicles.Add(Spawn(vehicleDatas[identity], identity));

        await Wait.Frames(SettlingFrames, GameController.WhileLevel);
        if (!isEdit)
        {
            (board.Position, board.LocalScale, factorScale) = (BoardPosition, new Vector3(BoardScale), BoardScale);
            LogPlacement();
        }

        _listOfVehicles.ForEach(piece => piece.Owner.Active = true);

        // The tutorial's board comes later, but a tap before that could send a step's vehicle away.
        TutorialLevel.IsShowingTut = TutorialLevel.TutorialAvailable();
        levelReady = true;
        this.PostEvent(EventID.GameReady);
        this.PostEvent(EventID.PlayGame);
    }

    private BusMovement Spawn(VehicleData entry, int identity)
    {
        var type = entry.IsGarage() ? VehicleType.Garage : entry.type[0];
        var piece = AddressablePool.TakeFrom(Spawner.GetPieceRef(type), bussesParent, active: false).Get<BusMovement>();
        (piece.Owner.Position, piece.Owner.Rotation, piece.identity) = (entry.position, entry.rotation, identity);
        if (entry.IsGarage())
        {
            piece.Owner.LocalScale = Vector3.One;
            piece.Owner.Get<Garage>().OnSpawn(entry.type, entry.color);
        }
        else
        {
            piece.Owner.LocalScale = piece.Sizes.sizeOnNormal;
            piece.UpdateColor((int)entry.color[0]);
        }

        return piece;
    }
}
