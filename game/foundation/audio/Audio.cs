namespace Framework.Audio;

/// <summary>A channel that can be muted. Its name is the key of its preference: 1, the default, is on.</summary>
public enum AudioType { Sound, Music }

public enum TargetOption { First, Random }

/// <summary>One entry of the sound table.</summary>
public sealed class Audio
{
    public AudioType audioType;
    public List<AudioClip> clip = [];
    public TargetOption targetOption;
    public float volume = 1;
    public float pitch = 1;
    public bool loop;

    private AudioClip? _cache;

    /// <param name="getCache">Answers the clip that was chosen last, if one was.</param>
    public AudioClip? GetClip(bool getCache)
    {
        if (getCache && _cache != null)
            return _cache;
        if (clip.Count > 0)
            return _cache = targetOption == TargetOption.Random ? clip.GetRandom() : clip[0];

        Log.Error("Audio clip is empty");
        return null;
    }
}

public static class AudioExtension
{
    public static AudioSource Setup(this AudioSource source, Audio audio)
    {
        (source.Clip, source.Volume) = (audio.GetClip(getCache: false), audio.volume);
        (source.Pitch, source.Loop) = (audio.pitch, audio.loop);
        return source;
    }
}
