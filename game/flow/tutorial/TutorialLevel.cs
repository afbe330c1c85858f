/// <summary>The first level's four steps, each of which accepts a tap on one kind of vehicle only.</summary>
public static class TutorialLevel
{
    /// <summary>The level file that holds a vehicle for every step.</summary>
    public const int TutorialFile = 1;

    public static readonly List<VehicleType> TutVehiclesType =
        [VehicleType.FourSeater, VehicleType.FourSeater, VehicleType.SixSeater, VehicleType.TenSeater];

    public static readonly List<Colors> TutVehiclesColor = [Colors.Red, Colors.Cyan, Colors.Yellow, Colors.Green];

    public static readonly List<string> TutContent =
    [
        "Vehicles only drive in the <color=#CA0100>direction</color> of the arrow",
        Capacity("CAR", 4),
        Capacity("VAN", 6),
        Capacity("BUS", 10),
    ];

    /// <summary>Taps are gated.</summary>
    public static bool IsShowingTut;

    public static bool IS_COMPLETED_TUT;

    /// <summary>A replay goes on from here; only a new run starts again.</summary>
    public static int CURRENT_STEP;

    static TutorialLevel() =>
        ProcessState.OnReset(() => (IsShowingTut, IS_COMPLETED_TUT, CURRENT_STEP) = (false, false, 0));

    private static bool IsPastLastStep => CURRENT_STEP >= TutVehiclesType.Count;

    public static void Init() => IS_COMPLETED_TUT = PrefAccess.IsShownTut();

    /// <summary>Asks for the file as well as the level, since the level order may put any file first.</summary>
    public static bool TutorialAvailable() => LevelController.CURRENT_LEVEL == 1
        && LevelMaker.Instance.levelFile == TutorialFile && !PrefAccess.IsShownTut();

    public static bool ValidateStep(VehicleType type, Colors colors) => IS_COMPLETED_TUT || IsPastLastStep
        || (type == TutVehiclesType[CURRENT_STEP] && colors == TutVehiclesColor[CURRENT_STEP]);

    public static void CompleteStep()
    {
        CURRENT_STEP++;
        if (IsPastLastStep)
            CompleteTut();

        EventDispatcher.Instance.PostEvent(EventID.CompleteStep);
    }

    public static void CompleteTut()
    {
        (IsShowingTut, IS_COMPLETED_TUT) = (false, true);
        PrefAccess.ShowTutComplete();
        EventDispatcher.Instance.PostEvent(EventID.CompleteTutorial);
    }

    public static string GetCurrentDescription() => TutContent.ElementAtOrDefault(CURRENT_STEP) ?? "";

    private static string Capacity(string vehicle, int seats) =>
        $"<color=#00246B><color=#FF0D97>{vehicle}</color> can carry <color=#FF0D97>{seats}</color> people of the same "
        + "color</color>";
}
