/// <summary>The frame-time overlay, in the top-left corner. Its canvas has one unit to the pixel.</summary>
public sealed class FPSDisplay : Behaviour
{
    public Label label = null!;

    /// <summary>The smoothed frame time, in seconds.</summary>
    public float deltaTime;

    private const float Smoothing = 0.1f;

    private (float Milliseconds, float Rate) _shown;

    protected override void OnWake()
    {
        var height = 2 * Screen.Height / 100;
        var topLeft = new Vector2(0, 1);
        label.Widget.Pivot = topLeft;
        label.Widget.Pin(topLeft, Vector2.Zero, new Vector2(Screen.Width, height));
        (label.FontSize, label.Alignment, label.Color) = (height, topLeft, Color.White);
    }

    protected override void OnFrame()
    {
        deltaTime += (Clock.RealDelta - deltaTime) * Smoothing;

        // A text is made only when it would read differently, so a steady frame still allocates nothing.
        var reading = (MathF.Round(deltaTime * 1000, 1), MathF.Round(1 / deltaTime));
        if (reading == _shown)
            return;

        _shown = reading;
        label.Text = FormattableString.Invariant($"{_shown.Milliseconds:0.0} ms ({_shown.Rate:0.} fps)");
    }
}
