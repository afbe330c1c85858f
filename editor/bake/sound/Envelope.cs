namespace Tandrove.Editor;

/// <summary>The contours that shape a sound's level and pitch over time.</summary>
internal static class Envelope
{
    /// <summary>Falls from 1 by 60 dB in the given time, as a struck thing does.</summary>
    public static Contour Decay(double seconds) => time => Math.Exp(-Math.Log(1000) * time / seconds);

    /// <summary>Eases up to 1, stays there, and eases back to reach 0 at the given time.</summary>
    public static Contour Held(double seconds, double attack, double release) =>
        time => Ease(time / attack) * Ease((seconds - time) / release);

    /// <summary>Slides from one frequency to another, evenly to the ear, and stays there.</summary>
    public static Contour Glide(double from, double to, double seconds) =>
        time => from * Math.Pow(to / from, Ease(time / seconds));

    /// <summary>Sways about 1: a vibrato on a frequency, a flutter on a level.</summary>
    public static Contour Wobble(double rate, double depth) => time => 1 + depth * Math.Sin(Math.Tau * rate * time);

    private static double Ease(double progress)
    {
        var x = Math.Clamp(progress, 0, 1);
        return x * x * (3 - 2 * x);
    }
}
