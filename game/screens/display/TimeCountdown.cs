/// <summary>A time left as text. It counts down by itself, or reads the time from its owner.</summary>
public sealed class TimeCountdown : Behaviour
{
    public string prefix = "";
    public Label textTime = null!;

    /// <summary>Runs only while the time is up.</summary>
    public Animator? animator;

    /// <summary>Shown when the time is up.</summary>
    public string key = "";

    public bool newLogic;
    public Func<string>? GetTime;

    /// <summary>0 or less means that the time is up.</summary>
    public Func<double>? GetTimeDouble;

    private float _timeRemain;
    private double? _lastRead;

    public static string GetTextTime(TimeSpan span) => Util.ParseToString(span);

    public void Setup(TimeSpan timeRemain)
    {
        _timeRemain = (float)timeRemain.TotalSeconds;
        UpdateTimeText();
        CheckActive();
    }

    // A clock that reads its owner's time tells it from the first frame in which it is shown.
    protected override void OnEnable()
    {
        if (!newLogic)
            return;

        _lastRead = GetTimeDouble?.Invoke();
        UpdateTimeText();
    }

    protected override void OnPhysicsStep()
    {
        if (newLogic)
        {
            // Writing a text allocates, so a time that stands still is not written again.
            var read = GetTimeDouble?.Invoke();
            if (read == null || read != _lastRead)
                UpdateTimeText();

            _lastRead = read;
            return;
        }

        CheckActive();
        if (_timeRemain <= 0)
            return;

        _timeRemain -= Clock.PhysicsDelta;
        UpdateTimeText();
    }

    private void CheckActive()
    {
        var isUp = _timeRemain <= 0;
        if (isUp)
            textTime.Text = key;
        if (animator == null)
            return;

        animator.Enabled = isUp;
        animator.Owner.LocalRotation = Quaternion.Identity;
    }

    private void UpdateTimeText() => textTime.Text = GetTimeDouble?.Invoke() <= 0
        ? key
        : prefix + (newLogic ? GetTime?.Invoke() ?? key : GetTextTime(TimeSpan.FromSeconds(_timeRemain)));
}
