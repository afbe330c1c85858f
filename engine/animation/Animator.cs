namespace Tandrove.Engine;

/// <summary>One named movement of an animator.</summary>
/// <param name="Pose">Poses the object for a share of the state's length, from 0 to 1.</param>
/// <param name="Ended">Runs when a state that does not loop has reached its last pose, which it then holds.</param>
public sealed record AnimatorState(
    string Name, float Seconds, Action<float> Pose, bool Loops = false, Action? Ended = null);

/// <summary>Plays one state at a time, chosen by name, by a trigger or by its flags.</summary>
public sealed class Animator(params AnimatorState[] states) : Behaviour
{
    private readonly HashSet<string> _raisedFlags = [];
    private AnimatorState? _playing;
    private float _time;

    /// <summary>The state that plays while no flag is raised, if there is one.</summary>
    public string? RestState { get; init; }

    /// <summary>The state that each flag calls for. The first one that is raised wins.</summary>
    public (string Flag, string State)[] Flags { get; init; } = [];

    /// <summary>The state that each trigger starts.</summary>
    public Dictionary<string, string> Triggers { get; init; } = [];

    /// <summary>Keeps it playing while game time is halted.</summary>
    public bool InRealTime { get; set; }

    public string? CurrentState { get; private set; }

    /// <summary>Starts a state from its beginning; with no name, the first one.</summary>
    public void Play(string? name = null)
    {
        _playing = StateNamed(name ?? states[0].Name);
        (CurrentState, _time) = (_playing.Name, 0);
        _playing.Pose(0);
    }

    public void Trigger(string trigger) => Play(Triggers[trigger]);

    public bool GetFlag(string flag) => _raisedFlags.Contains(flag);

    public void SetFlag(string flag, bool raised)
    {
        if (raised ? _raisedFlags.Add(flag) : _raisedFlags.Remove(flag))
            FollowFlags();
    }

    protected internal override void OnEnable()
    {
        if (_playing == null)
            FollowFlags();
    }

    protected internal override void OnLateFrame()
    {
        if (_playing is not { } state)
            return;

        _time += InRealTime ? Clock.RealDelta : Clock.Delta;
        if (state.Loops)
            _time %= state.Seconds;

        var hasEnded = _time >= state.Seconds;
        state.Pose(hasEnded ? 1 : _time / state.Seconds);
        if (hasEnded)
        {
            _playing = null;
            state.Ended?.Invoke();
        }
    }

    // A pooled object must not come back frozen halfway through a movement, or with its old flags.
    protected internal override void OnDisable()
    {
        _playing?.Pose(1);
        (_playing, CurrentState) = (null, null);
        _raisedFlags.Clear();
    }

    private void FollowFlags()
    {
        var wanted = RestState;
        for (var i = Flags.Length - 1; i >= 0; i--)
        {
            if (GetFlag(Flags[i].Flag))
                wanted = Flags[i].State;
        }

        if (wanted != null && wanted != CurrentState)
            Play(wanted);
    }

    private AnimatorState StateNamed(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new KeyNotFoundException($"{this} has no state \"{name}\".");
    }
}
