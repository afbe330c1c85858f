namespace Tandrove.Desktop;

/// <summary>
/// Sums the voices into stereo. The game's thread tells it what plays, and the sound device's thread calls
/// <see cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    private readonly Lock _gate = new();
    private readonly List<Voice> _arrivals = [];
    private readonly List<Channel> _channels = [];
    private readonly Limiter _limiter = new();
    private volatile bool _isPaused;

    /// <summary>Everything fades out and waits where it is.</summary>
    public bool IsPaused
    {
        get => _isPaused;
        set => _isPaused = value;
    }

    /// <summary>The voice is heard from the end of the frame, when its source has been given its settings.</summary>
    public void Add(Voice voice) => _arrivals.Add(voice);

    /// <summary>Takes over the volumes, pitches and stops of the frame that has just run.</summary>
    public void FollowVoices()
    {
        foreach (var voice in _arrivals)
        {
            // Made outside the lock: a clip's first playing reads its file.
            var channel = new Channel(voice);
            lock (_gate)
                _channels.Add(channel);
        }

        _arrivals.Clear();
        lock (_gate)
        {
            _channels.RemoveAll(static channel => channel.HasEnded);
            foreach (var channel in _channels)
                channel.FollowVoice();
        }
    }

    /// <summary>Fills a buffer with the next frames, each a left and a right sample within ±1.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (_gate)
        {
            foreach (var channel in _channels)
                channel.AddTo(frames, IsPaused);
        }

        _limiter.Apply(frames);
    }
}
