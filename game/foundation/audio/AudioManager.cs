namespace Framework.Audio;

/// <summary>Plays the sounds of the table on as many sources as have ever had to overlap.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private readonly List<AudioSource> _audioSource = [];
    private readonly List<AudioStatus> _status = [];

    /// <summary>For a sound that goes on, and may be stopped.</summary>
    public static void Play(AudioIndex index)
    {
        var source = Instance.GetAudioSourceAvailable();
        var audio = AudioData.GetAudio(index);
        if (Playable(audio))
            source.Setup(audio).Play();
    }

    public static void PlayOneShot(AudioIndex index)
    {
        var audio = AudioData.GetAudio(index);
        if (!Playable(audio))
            return;

        var source = Instance.GetAudioSourceAvailable().Setup(audio);
        if (audio.GetClip(getCache: false) is { } clip)
            source.PlayOnce(clip);
    }

    public static void Stop(AudioIndex index)
    {
        Log.Info("Stop " + index);
        SourcesOf(index).ForEach(source => source.Stop());
    }

    public static bool IsPlaying(AudioIndex index) => SourcesOf(index).Exists(source => source.IsPlaying);

    /// <summary>A pitch of 0 holds every sound where it is, which is how an ad silences the game.</summary>
    public void ChangePitch(float pitch) => _audioSource.ForEach(source => source.Pitch = pitch);

    private static bool Playable(Audio audio) => Preferences.GetInt(Enum.GetName(audio.audioType)!, 1) == 1;

    private static List<AudioSource> SourcesOf(AudioIndex index)
    {
        var clip = AudioData.GetAudio(index).GetClip(getCache: true);
        return Instance._audioSource.FindAll(source => source.Clip == clip);
    }

    private AudioSource GetAudioSourceAvailable()
    {
        if (_audioSource.Find(source => !source.IsPlaying || source.Clip == null) is { } free)
            return free;

        _audioSource.Add(Owner.Add<AudioSource>());
        _status.Add(new AudioStatus());
        return _audioSource[^1];
    }
}

public sealed class AudioStatus
{
    public AudioIndex ID;
    public bool IsPlaying;
}
