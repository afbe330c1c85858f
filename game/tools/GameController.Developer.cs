using SourceAds;

// What a developer asks of the controller, from the debug build's console.
public sealed partial class GameController
{
    private const int RecordedLevels = 60;

    private bool _isRecording;

    public static void SetScale(float value)
    {
        _scale = value;
        Preferences.Set(ScaleKey, value);
    }

    public void Scale(float val) => scaleObject.ForEach(scaled => scaled.LocalScale = new Vector3(val));

    public void ToggleUi()
    {
        uiStatus = !uiStatus;
        uiGo.ForEach(part => part.Active = uiStatus);
    }

    public void ToggleBg() => bg.Active = !bg.Active;

    /// <summary>
    /// Wins the level by the usual road, and reports its end as a win does. A level that is won or lost already, or
    /// not yet standing, takes no win.
    /// </summary>
    public static void FinishLevel()
    {
        var maker = LevelMaker.Instance;
        if (maker is not { levelReady: true, isWin: false, isLose: false } || IsInTransition)
            return;

        maker.isWin = true;
        PanelController.ShowPanel(PanelType.ConfettiPanel);
        CostCenterManager.LogLevelEnd(LevelController.CURRENT_LEVEL, GameMode, true, "NaN");
        Instance.PostEvent(EventID.WinLevel);
    }

    /// <summary>Plays a level file by its own number, whatever the level order says.</summary>
    public void PlayTest(int testLevel)
    {
        CloseScreens();
        ClearLevel();
        Util.Delay(1, () => LevelMaker.Instance.PlayTestLevel(testLevel), WhileLevel);
    }

    /// <summary>Photographs the first levels, one after another, into the data folder. Once at a time.</summary>
    public async Task RecordLevel()
    {
        if (_isRecording)
            return;

        _isRecording = true;
        try
        {
            for (var level = 1; level <= RecordedLevels; level++)
            {
                LevelController.CURRENT_LEVEL = level;
                PlayLevel(level, warning: false);
                await Wait.Seconds(2, WhileAlive);

                // A booster that a level unlocks brings its popup, and nothing else closes it.
                CloseScreens();
                Screenshot($"Level_{level}.png");
                await Wait.Seconds(1, WhileAlive);
            }
        }
        finally
        {
            _isRecording = false;
        }
    }

    public void test() => Log.Info(string.Join(',', Enumerable.Range(1, 56)));

    public void OpenPersistent() => Device.Open(new Uri(Path.GetFullPath(App.Settings.DataFolder)));

    public void Screenshot(string filename) => Device.CaptureScreen(filename);

    /// <summary>Shuts every open screen at once. A screen that a level left open would act on the next one.</summary>
    public static void CloseScreens()
    {
        foreach (var screen in PanelController.Instance.Owner.AllBelow<Panel>().Where(screen => screen.IsOpen))
            screen.CloseImmediately();
    }
}
