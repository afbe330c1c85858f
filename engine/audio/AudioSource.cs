namespace Tandrove.Engine;

/// <summary>Plays clips. A change of its volume or pitch is heard at once in all that it is playing.</summary>
public sealed class AudioSource : Behaviour
{
    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing. At 0 a sound is silent and waits where it is.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPlaying => VoiceCount > 0;

    internal int VoiceCount { get; set; }

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (_voice != null)
            Voices.Stop(_voice);

        _voice = Clip == null ? null : Voices.Start(this, Clip, Loop);
    }

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    public void PlayOnce(AudioClip clip) => Voices.Start(this, clip, loop: false);

    public void Stop() => Voices.StopAllOf(this);

    protected internal override void OnDisable() => Stop();
}
