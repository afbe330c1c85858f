using static Tandrove.Editor.Envelope;
using static Tandrove.Editor.Oscillator;

namespace Tandrove.Editor;

/// <summary>Sounds one note. A struck voice rings for as long as it likes, whatever the note's length.</summary>
internal delegate Signal Voice(double frequency, double seconds);

/// <summary>The toy band that plays both the tune and the effects, so that they sound like one family.</summary>
internal static class Voices
{
    public static Signal Marimba(double frequency, double _) =>
        Struck(frequency, (1, 1, 1.25), (2, 0.06, 0.5), (4, 0.25, 0.2), (9.9, 0.05, 0.05)).Faded(0.003, 0.05);

    public static Signal Bell(double frequency, double _) =>
        Struck(frequency, (1, 0.8, 1.3), (1.003, 0.2, 1.1), (2, 0.15, 0.6), (2.76, 0.1, 0.25), (5.4, 0.04, 0.08))
            .Faded(0.002, 0.05);

    /// <summary>A very small bell, over before the next one sounds.</summary>
    public static Signal Chime(double frequency, double _) =>
        Struck(frequency, (1, 1, 0.22), (2, 0.14, 0.12), (2.76, 0.08, 0.05)).Faded(0.002, 0.02);

    /// <summary>A nylon string, damped when the note ends.</summary>
    public static Signal Pluck(double frequency, double seconds) =>
        Struck(frequency, (1, 1, 1.6), (2, 0.55, 1), (3, 0.3, 0.6), (4, 0.12, 0.4), (5, 0.1, 0.25), (7, 0.05, 0.12))
            .Lasting(seconds + 0.08).Faded(0.004, 0.1);

    /// <summary>Rich enough in overtones to be heard on a small speaker.</summary>
    public static Signal Bass(double frequency, double seconds) =>
        Struck(frequency, (1, 1, 2.6), (2, 0.6, 1.5), (3, 0.25, 0.8), (4, 0.1, 0.4))
            .Lasting(seconds + 0.03).Faded(0.008, 0.09);

    public static Signal Ocarina(double frequency, double seconds)
    {
        // A player lets the vibrato in only once the note has settled.
        var vibrato = Wobble(5, 0.005);
        var tone = Tone(seconds + 0.04, t => frequency * double.Lerp(1, vibrato(t), Math.Min(1, t * 2)), 1, 0.14, 0.07);
        var breath = Noise(tone.Seconds, (int)frequency).BandPass(_ => frequency * 2, 6) * 0.12;
        return (tone + breath).Shaped(Decay(12)).Faded(0.04, 0.1);
    }

    /// <summary>Two reeds a hair apart, swelling slowly.</summary>
    public static Signal Pad(double frequency, double seconds)
    {
        Signal Reed(double detune) => Tone(seconds + 0.3, _ => frequency * detune, 0.5, 0.2, 0.08);
        return (Reed(0.999) + Reed(1.002) * 0.5).Faded(0.3, 0.4);
    }

    /// <summary>A rubber-bulb horn, which scoops up to its note.</summary>
    public static Signal Horn(double frequency, double seconds) =>
        Tone(seconds + 0.02, Glide(frequency * 0.94, frequency, 0.03), 0.7, 0.45, 0.35, 0.16, 0.1, 0.04)
            .Faded(0.012, Math.Max(0.04, seconds / 2));

    /// <summary>A round pop that leaps up to its note.</summary>
    public static Signal Bubble(double frequency, double _) =>
        Tone(0.09, Glide(frequency * 0.6, frequency, 0.018), 1, 0.1).Shaped(Decay(0.16)).Faded(0.005, 0.04);
}
