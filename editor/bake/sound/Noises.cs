using static Tandrove.Editor.Envelope;
using static Tandrove.Editor.Oscillator;

namespace Tandrove.Editor;

/// <summary>The sounds that play no melody: percussion, rushing air and toy motors.</summary>
internal static class Noises
{
    public static Signal Thump(double frequency, double seconds) =>
        Tone(seconds, Glide(frequency * 2, frequency, 0.04), 1, 0.25).Shaped(Decay(seconds)).Faded(0.003, 0.02);

    public static Signal WoodBlock(double frequency) =>
        Struck(frequency, (1, 1, 0.08), (1.6, 0.3, 0.04), (2.9, 0.15, 0.02)).Faded(0.001, 0.01);

    public static Signal Shaker(int seed) =>
        Noise(0.1, seed).BandPass(_ => 6000, 1.5).LowPass(9000).Shaped(Decay(0.14)).Faded(0.012, 0.03);

    /// <summary>A puff of noise about a frequency: a knock when low, a crackle when high.</summary>
    public static Signal Burst(double frequency, double seconds, int seed) =>
        Noise(seconds, seed).BandPass(_ => frequency, 1.2).LowPass(frequency * 2)
            .Shaped(Decay(seconds)).Faded(0.002, seconds / 4);

    public static Signal Whoosh(double from, double to, double seconds) =>
        Noise(seconds, (int)from).BandPass(Glide(from, to, seconds), 2.5).LowPass(3500)
            .Faded(seconds * 0.4, seconds * 0.6);

    /// <summary>A clockwork motor that revs from one note to another and fades as it drives off.</summary>
    public static Signal Motor(double from, double to, double seconds) =>
        Tone(seconds, Glide(from, to, seconds * 0.7), 0.6, 0.55, 0.35, 0.22, 0.12, 0.06)
            .Shaped(Wobble(27, 0.35)).Faded(0.04, seconds * 0.7);
}
