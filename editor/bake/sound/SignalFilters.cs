/*
 * Runs one filter loop for three uses: Run works out the low, band and high parts of each sample
 * together, and the caller picks one. Its two states carry over from sample to sample, so samples
 * must pass in order, and they start at zero in each call.
 */
namespace Tandrove.Editor;

/// <summary>Two-pole state-variable filters, which stay stable while their frequency moves.</summary>
internal static class SignalFilters
{
    /// <summary>The sharpest resonance that raises no bump at the cutoff.</summary>
    private const double Flat = 0.707;

    public static Signal LowPass(this Signal signal, double cutoff) =>
        Run(signal, _ => cutoff, Flat, (low, _, _) => low);

    public static Signal HighPass(this Signal signal, double cutoff) =>
        Run(signal, _ => cutoff, Flat, (_, _, high) => high);

    /// <summary>
    /// Dividing by the resonance keeps the level at the centre at 1, however narrow the band.
    /// </summary>
    public static Signal BandPass(this Signal signal, Contour centre, double resonance) =>
        Run(signal, centre, resonance, (_, band, _) => band / resonance);

    private static Signal Run(
        Signal signal, Contour cutoff, double resonance, Func<double, double, double, double> pick)
    {
        var (bandState, lowState) = (0.0, 0.0);
        return signal.Processed((sample, time) =>
        {
            // The cutoff must stay below half the sample rate, where the tangent runs off to
            // infinity.
            var gain = Math.Tan(Math.PI * cutoff(time) * Signal.Step);
            var feedback = 1 / resonance + gain;
            var high = (sample - feedback * bandState - lowState) / (1 + gain * feedback);
            var band = gain * high + bandState;
            var low = gain * band + lowState;
            bandState = gain * high + band;
            lowState = gain * band + low;
            return pick(low, band, high);
        });
    }
}
