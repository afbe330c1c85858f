namespace Tandrove.Desktop;

/// <summary>Turns a loud mix down at once and lets it back up slowly, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.7f;
    private const float Headroom = 0.25f;
    private const float ReleaseSeconds = 0.15f;
    private const float Release = 1 - 1 / (ReleaseSeconds * WaveFile.SampleRate);

    private float _peak;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            _peak = Math.Max(Math.Max(_peak * Release, Knee), Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
            if (_peak > Knee)
                frame *= (Knee + Headroom * MathF.Tanh((_peak - Knee) / Headroom)) / _peak;
        }
    }
}
