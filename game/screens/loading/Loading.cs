/*
 * Loads the main scene in the background but holds it inactive while a progress bar fills.
 * LoadScene leads the way: it starts the load, waits for FillBar, and then lets Leave choose
 * between going straight in, sliding the screen away, or showing an opening advertisement first.
 * Those routes meet in ActivateScene, which releases the held scene through the shared load
 * handle. The handle must therefore exist before the bar or the exit uses it. Once the game
 * reports that it is ready, the cover fades out.
 */
using SourceAds;

/// <summary>Runs the first scene: fills the bar while the main scene and the services come up.</summary>
public sealed class Loading : Behaviour
{
    private const int FrameRate = 60;
    private const float StepSeconds = 0.2f;
    private const float SmallestStep = 0.01f;
    private const float LargestStep = 0.1f;
    /// <summary>
    /// Compared with Clock.RealTime itself, not with the time spent waiting, so a slow load uses up
    /// part of these four seconds.
    /// </summary>
    private const float LongestWaitForAnalytics = 4;
    private const float DotSeconds = 0.25f;
    private const float UnveilSeconds = 0.3f;
    private const float SlideSeconds = 0.5f;
    private const float LogoStartY = 100;
    private const float LogoRestY = 700;
    private const float OffScreen = 2000;

    public Image? transition;
    public Group transitionScene = null!;
    public Image logo = null!;
    public Image fill = null!;
    public Widget fillObject = null!;
    public Label text = null!;
    public string scenePath = "Main";

    private SceneLoad _handle = null!;
    private Task? _dots;

    public async Task LoadScene(string sceneKey)
    {
        Log.Info($"Load scene :{sceneKey}");
        // Not awaited, yet Load runs at once up to its first wait, so _handle is set before
        // FillBar reads it.
        Load(sceneKey).Forget();
        await FillBar();
        try
        {
            await Leave();
        }
        catch (Exception error)
        {
            Log.Warning($"In loading scene: {error}");
            // A failure on the way out, such as in the advertisement, must not strand the player
            // here, so the scene is released anyway.
            ActivateScene();
        }
    }

    protected override void OnStart()
    {
        App.TargetFrameRate = FrameRate;
        LoadScene(scenePath).Forget();
        if (transition == null)
            return;

        transition.FadeTo(0, UnveilSeconds).Eased(Ease.Linear)
            .OnStart(() => logo.SetActive(true))
            .OnComplete(RaiseLogo);
        this.ListenWhileAlive(EventID.GameReady, OnGameReady);
    }

    protected override void OnPhysicsStep()
    {
        Clock.Scale = 1;
        // A new round starts only when the last one has finished; otherwise each physics step
        // would start another on the same label.
        if (_dots is not { IsCompleted: false })
            _dots = TextLoading();
    }

    private Task TextLoading() => LoadingDots.Cycle(text, DotSeconds, WhileAlive);

    private async Task Load(string sceneName)
    {
        _handle = Scenes.Load(sceneName);
        // Keeps the loaded scene from taking over until ActivateScene allows it.
        _handle.AllowActivation = false;
        await Wait.Until(() => _handle.IsDone);
        Log.Info($"Load done :{sceneName}");
    }

    private void RaiseLogo()
    {
        logo.Widget.AnchoredPosition = new Vector2(0, LogoStartY);
        logo.FadeTo(1, SlideSeconds).Eased(Ease.Linear);
        logo.Widget.SlideTo(Axis.Y, LogoRestY, SlideSeconds).Eased(Ease.OutQuad);
    }

    // The real load takes a moment only, so made-up steps move the bar; they never run ahead of it.
    private async Task FillBar()
    {
        var fakeProgress = fill.Fill = 0;
        while (fakeProgress < SceneLoad.HeldProgress)
        {
            await Wait.Seconds(StepSeconds, WhileAlive);
            fakeProgress += Dice.Float(SmallestStep, LargestStep);
            // The smaller of the two values counts, so a slow load holds the bar back. Dividing by
            // HeldProgress makes a load that has come as far as it can while held read as a full
            // bar: half of HeldProgress fills half.
            MoveBarTo(Math.Min(fakeProgress, _handle.Progress) / SceneLoad.HeldProgress);
        }

        // The made-up steps may finish before the real load does, so that is waited for here.
        await Wait.Until(() => _handle.Progress >= SceneLoad.HeldProgress, WhileAlive);
        await Wait.Until(() => FirebaseManager.IsReady() || Clock.RealTime >= LongestWaitForAnalytics, WhileAlive);
        MoveBarTo(1);
        // As long as the last move of the bar, so it is seen full before the screen leaves.
        await Wait.Seconds(StepSeconds, WhileAlive);
    }

    private void MoveBarTo(float share)
    {
        // Stops the previous move first, so that two do not pull the bar at once.
        Tweens.Kill(fill);
        fill.FillTo(share, StepSeconds).Eased(Ease.OutSine);
    }

    /// <summary>
    /// Skipping the first advertisement enters the scene with no slide. With none available the
    /// slide runs at once, and otherwise ChangeScene is the advertisement's callback, whatever its
    /// result.
    /// </summary>
    private async Task Leave()
    {
        var ads = MasterControl.Instance!;
        if (ads.skipFirstOpen)
            ActivateScene();
        else if (!ads.adsController.IsOpenAppAdAvailable())
            ChangeScene(false);
        else
            await ads.ShowAd(AdType.OpenAds, ChangeScene, null);
    }

    private void ChangeScene(bool _)
    {
        logo.Widget.SlideTo(Axis.Y, OffScreen, SlideSeconds);
        // Only the bar's slide releases the scene; the logo moves for the same time beside it.
        fillObject.SlideTo(Axis.Y, -OffScreen, SlideSeconds).Eased(Ease.InBack).OnComplete(ActivateScene);
    }

    private void ActivateScene() => _handle.AllowActivation = true;

    private void OnGameReady(object? _) => transitionScene.FadeTo(0, SlideSeconds).Eased(Ease.Linear);
}
