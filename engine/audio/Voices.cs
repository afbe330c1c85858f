namespace Tandrove.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioSource source, AudioClip clip, bool loop)
{
    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool Loop => loop;

    /// <summary>It was cut short. A voice that merely runs out is left to ring to its end in the mixer.</summary>
    public bool IsStopped { get; internal set; }

    internal double Elapsed { get; set; }
}

/// <summary>
/// Follows what is playing by the loop's own clock, so the game behaves the same with no sound device.
/// </summary>
public static class Voices
{
    private static readonly List<Voice> Sounding = [];

    static Voices() => ProcessState.OnReset(() =>
    {
        Sounding.Clear();
        Started = null;
    });

    public static event Action<Voice>? Started;

    public static IReadOnlyList<Voice> Playing => Sounding;

    internal static Voice Start(AudioSource source, AudioClip clip, bool loop)
    {
        var voice = new Voice(source, clip, loop);
        Sounding.Add(voice);
        source.VoiceCount++;
        Started?.Invoke(voice);
        return voice;
    }

    internal static void Stop(Voice voice) => voice.IsStopped |= End(voice);

    internal static void StopAllOf(AudioSource source) =>
        Sounding.FindAll(voice => voice.Source == source).ForEach(Stop);

    internal static void Step()
    {
        for (var i = Sounding.Count - 1; i >= 0; i--)
        {
            var voice = Sounding[i];
            voice.Elapsed += Clock.RealDelta * voice.Source.Pitch;
            if (!voice.Loop && voice.Elapsed >= voice.Clip.Seconds)
                End(voice);
        }
    }

    private static bool End(Voice voice)
    {
        var wasSounding = Sounding.Remove(voice);
        if (wasSounding)
            voice.Source.VoiceCount--;

        return wasSounding;
    }
}
