/// <summary>Keeps dots growing behind a text that reads "Loading".</summary>
public sealed class UILoadingTextLoop : Behaviour
{
    /// <summary>When unset, the one on the same object.</summary>
    public Label loadingText = null!;

    public bool startManually;

    /// <summary>Seconds from one dot to the next.</summary>
    public float timeWave;

    private bool _isRunning;
    private Task? _dots;

    public void StartManually() => _isRunning = true;

    protected override void OnWake() => loadingText ??= Owner.Get<Label>();

    protected override void OnStart() => _isRunning |= !startManually;

    protected override void OnPhysicsStep()
    {
        if (_isRunning && _dots is not { IsCompleted: false })
            _dots = LoadingDots.Cycle(loadingText, timeWave, WhileAlive);
    }
}
