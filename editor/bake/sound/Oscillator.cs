namespace Tandrove.Editor;

/// <summary>The raw material of every sound: tones built from sines, and noise.</summary>
internal static class Oscillator
{
    /// <summary>Overtones above this are left out: they add only glare, and could fold back as false notes.</summary>
    private const double HighestOvertone = 9000;

    /// <summary>A tone that follows a frequency, with a level for each harmonic from the first.</summary>
    public static Signal Tone(double seconds, Contour frequency, params double[] harmonics)
    {
        var phase = 0.0;
        return Signal.From(seconds, time =>
        {
            var sample = 0.0;
            for (var i = 0; i < harmonics.Length; i++)
                sample += harmonics[i] * Math.Sin(phase * (i + 1));
            phase += Math.Tau * frequency(time) * Signal.Step;
            return sample;
        });
    }

    /// <summary>A struck body: each overtone has its own ratio to the note, level, and seconds to die away.</summary>
    public static Signal Struck(double frequency, params (double Ratio, double Level, double Ring)[] overtones) =>
        Signal.Mix(
            from overtone in overtones
            where frequency * overtone.Ratio < HighestOvertone
            select Tone(overtone.Ring, _ => frequency * overtone.Ratio, overtone.Level)
                .Shaped(Envelope.Decay(overtone.Ring)));

    /// <summary>White noise, the same for the same seed.</summary>
    public static Signal Noise(double seconds, int seed)
    {
        var random = new Random(seed);
        return Signal.From(seconds, _ => random.NextDouble() * 2 - 1);
    }
}
