namespace Tandrove.Editor;

/// <summary>A value at each moment since a sound began: a level, a frequency or the sound itself.</summary>
internal delegate double Contour(double time);

/// <summary>One channel of sound, with full scale at ±1. Every operation gives a new signal.</summary>
internal sealed class Signal(double[] samples)
{
    public const double Step = 1.0 / WaveFile.SampleRate;

    public double[] Samples { get; } = samples;

    public int Length => Samples.Length;

    public double Seconds => Length * Step;

    public double Peak => Samples.Max(Math.Abs);

    public static int Frames(double seconds) => (int)Math.Round(seconds * WaveFile.SampleRate);

    /// <summary>Samples the contour once a frame and in order, so that it may keep state.</summary>
    public static Signal From(double seconds, Contour contour)
    {
        var samples = new double[Frames(seconds)];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = contour(i * Step);
        return new Signal(samples);
    }

    public static Signal Mix(params IEnumerable<Signal> signals) => Arrange(signals.Select(signal => (0.0, signal)));

    /// <summary>Mixes signals that each begin at a time of their own.</summary>
    public static Signal Arrange(params IEnumerable<(double Start, Signal Signal)> cues)
    {
        var placed = cues.Select(cue => (Offset: Frames(cue.Start), cue.Signal.Samples)).ToList();
        var sum = new double[placed.Max(cue => cue.Offset + cue.Samples.Length)];
        foreach (var (offset, samples) in placed)
        {
            for (var i = 0; i < samples.Length; i++)
                sum[offset + i] += samples[i];
        }

        return new Signal(sum);
    }

    public static Signal operator +(Signal first, Signal second) => Mix(first, second);

    public static Signal operator *(Signal signal, double gain) => signal.Shaped(_ => gain);

    public Signal Shaped(Contour level) => Processed((sample, time) => sample * level(time));

    /// <summary>Passes each sample and its time through a function, in order, so that it may keep state.</summary>
    public Signal Processed(Func<double, double, double> process)
    {
        var samples = new double[Length];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = process(Samples[i], i * Step);
        return new Signal(samples);
    }

    /// <summary>Cuts the signal, or pads it with silence, to a length.</summary>
    public Signal Lasting(double seconds)
    {
        var samples = Samples;
        Array.Resize(ref samples, Frames(seconds));
        return new Signal(samples);
    }

    /// <summary>Rises from silence and returns to it, so that neither end clicks.</summary>
    public Signal Faded(double attack, double release) => Shaped(Envelope.Held(Seconds - Step, attack, release));

    /// <summary>Folds what rings on past the end of a loop into its start, as on the second time round.</summary>
    public Signal Looped(double seconds)
    {
        var loop = new double[Frames(seconds)];
        for (var i = 0; i < Length; i++)
            loop[i % loop.Length] += Samples[i];
        return new Signal(loop);
    }
}
