namespace Tandrove.Editor;

/// <summary>
/// Synthesises the music and every effect into wave files. The mix is set here, as each file's peak, so the game plays
/// them all at full volume and a busy moment still stays under full scale.
/// </summary>
public static class SoundBaker
{
    private const double MusicPeak = 0.2;

    /// <summary>Below this there is nothing to hear, only an offset that would thump.</summary>
    private const double LowestFrequency = 30;

    /// <summary>An effect ends where it has fallen for good below this share of its peak.</summary>
    private const double Inaudible = 0.004;

    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.02;

    public static void Bake(string folder)
    {
        Directory.CreateDirectory(folder);
        Write(folder, "Background", MusicPeak, Tune.Render());
        foreach (var (name, peak, sound) in EffectMix())
            Write(folder, name, peak, Tidy(sound));
    }

    // The more often an effect is heard, the quieter it is.
    private static (string Name, double Peak, Signal Sound)[] EffectMix() =>
    [
        ("AddPassenger", 0.14, SoundEffects.AddPassenger("E5")),
        ("AddPassenger2", 0.13, SoundEffects.AddPassenger("G5")),
        ("AddPassenger3", 0.12, SoundEffects.AddPassenger("A5")),
        ("CoinCollect", 0.09, SoundEffects.CoinCollect()),
        ("ButtonClick", 0.25, SoundEffects.ButtonClick()),
        ("CarSelect", 0.28, SoundEffects.CarSelect()),
        ("CarLeave", 0.24, SoundEffects.CarLeave()),
        ("CarSelectFail", 0.36, SoundEffects.CarSelectFail()),
        ("Sort", 0.24, SoundEffects.Sort()),
        ("Shuffle", 0.26, SoundEffects.Shuffle()),
        ("VIP", 0.28, SoundEffects.Vip()),
        ("CoinReward", 0.26, SoundEffects.CoinReward()),
        ("UnlockBooster", 0.28, SoundEffects.UnlockBooster()),
        ("PopupNewBooster", 0.32, SoundEffects.PopupNewBooster()),
        ("Warning", 0.32, SoundEffects.Warning()),
        ("Lose", 0.32, SoundEffects.Lose()),
        ("Firework", 0.32, SoundEffects.Firework()),
        ("Finish", 0.34, SoundEffects.Finish()),
        ("Win", 0.42, SoundEffects.Win()),
    ];

    private static Signal Tidy(Signal effect)
    {
        var centred = effect.Lasting(effect.Seconds + FadeOutSeconds).HighPass(LowestFrequency);
        var floor = centred.Peak * Inaudible;
        var end = Array.FindLastIndex(centred.Samples, sample => Math.Abs(sample) > floor) * Signal.Step;
        return centred.Lasting(end).Faded(FadeInSeconds, FadeOutSeconds);
    }

    private static void Write(string folder, string name, double peak, params Signal[] channels)
    {
        var gain = short.MaxValue * peak / channels.Max(channel => channel.Peak);
        var samples = new short[channels[0].Length * channels.Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)Math.Round(channels[i % channels.Length].Samples[i / channels.Length] * gain);
        File.WriteAllBytes(Path.Combine(folder, name + ".wav"), WaveFile.Encode(samples, channels.Length));
    }
}
