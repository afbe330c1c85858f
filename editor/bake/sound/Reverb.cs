namespace Tandrove.Editor;

/// <summary>A small, soft room: parallel echoes that dull as they repeat, smeared by all-pass stages.</summary>
internal static class Reverb
{
    private const double Dulling = 0.35;
    private const double Smear = 0.5;

    /// <summary>Bass is kept out of the room, where it would only boom.</summary>
    private const double LowestFrequency = 250;

    // In frames, and all prime, so that the echoes do not pile up on one pitch.
    private static readonly int[] EchoDelays = [1031, 1153, 1259, 1381, 1487, 1609, 1733, 1867];
    private static readonly int[] SmearDelays = [521, 347, 199, 113];

    /// <param name="seconds">How long the room rings.</param>
    /// <param name="amount">The level of the room beside the direct sound.</param>
    /// <param name="widening">Frames added to each delay: two channels that differ in it sound wide.</param>
    public static Signal InRoom(this Signal signal, double seconds, double amount, int widening = 0)
    {
        var sent = signal.Lasting(signal.Seconds + seconds).HighPass(LowestFrequency);
        var echoes = Signal.Mix(EchoDelays.Select(delay => Echo(sent, delay + widening, seconds)));
        var room = SmearDelays.Aggregate(echoes, (sound, delay) => AllPass(sound, delay + widening));
        return signal + room * (amount / Math.Sqrt(EchoDelays.Length));
    }

    private static Signal Echo(Signal signal, int delay, double seconds)
    {
        var feedback = Envelope.Decay(seconds)(delay * Signal.Step);
        var line = new Queue<double>(new double[delay]);
        var dulled = 0.0;
        return signal.Processed((sample, _) =>
        {
            dulled = double.Lerp(line.Dequeue(), dulled, Dulling);
            line.Enqueue(sample + dulled * feedback);
            return dulled;
        });
    }

    private static Signal AllPass(Signal signal, int delay)
    {
        var line = new Queue<double>(new double[delay]);
        return signal.Processed((sample, _) =>
        {
            var delayed = line.Dequeue();
            var fed = sample + delayed * Smear;
            line.Enqueue(fed);
            return delayed - fed * Smear;
        });
    }
}
