/// <summary>Closes or opens the picture with a circle or with bars. The two ways differ only in their curves.</summary>
public sealed class CameraFader : ImageEffect
{
    public Shader? barsShader;
    public Curve defaultBarsOpenCurve = new((0, 1), (1, 0, Ease.InOutSine));
    public Curve defaultBarsCloseCurve = new((0, 0), (1, 1, Ease.InOutSine));
    public Shader? circleShader;
    public Curve defaultCircleOpenCurve = new((0, 0), (1, 1, Ease.InOutSine));
    public Curve defaultCircleCloseCurve = new((0, 1), (1, 0, Ease.InOutSine));

    /// <summary>
    /// True from the start of a transition until its curve has run out. SetBarVal clears it as
    /// well, because it ends the loop that would have done so.
    /// </summary>
    public bool isAnimating;
    /// <summary>
    /// The circle's centre as a fraction of the screen, so 0.5 and 0.5 is the middle. Bars ignore
    /// it.
    /// </summary>
    public float positionX = 0.5f;
    public float positionY = 0.5f;

    /// <summary>At 1 the circle is wide open, and the bars are shut.</summary>
    public float animationVal;

    /// <summary>
    /// Keeps its shape after a transition ends, so the last value goes on being drawn and a closed
    /// picture stays closed.
    /// </summary>
    public FadeStates state = FadeStates.Nothing;
    public Material? circleMaterial;
    public Material? barsMaterial;

    /// <summary>
    /// Ended before each change of course, so that no two loops write animationVal in turn.
    /// </summary>
    private readonly Lifetime _transition = new();

    public enum FadeStates { Circle, Bars, Nothing }

    public void OpenCircle(float durationSeconds, Vector2 viewportPos, Curve? curveToUse = null) =>
        MoveCircle(durationSeconds, viewportPos, curveToUse ?? defaultCircleOpenCurve);

    public void CloseCircle(float durationSeconds, Vector2 viewportPos, Curve? curveToUse = null) =>
        MoveCircle(durationSeconds, viewportPos, curveToUse ?? defaultCircleCloseCurve);

    public void OpenBars(float durationSeconds, Curve? curveToUse = null) =>
        Begin(FadeStates.Bars, durationSeconds, curveToUse ?? defaultBarsOpenCurve);

    public void CloseBars(float durationSeconds, Curve? curveToUse = null) =>
        Begin(FadeStates.Bars, durationSeconds, curveToUse ?? defaultBarsCloseCurve);

    /// <summary>
    /// Sets the bars at once, with 0 open and 1 shut; 1.4 is taken as 1. A running transition is
    /// ended first, or its next frame would overwrite the value.
    /// </summary>
    public void SetBarVal(float newVal)
    {
        _transition.End();
        (state, animationVal, isAnimating) = (FadeStates.Bars, Math.Clamp(newVal, 0, 1), false);
    }

    protected override void OnStart()
    {
        if (!PlatformSupportsEffects)
            Enabled = false;
    }

    protected override void OnRenderImage(CameraImage image)
    {
        if (state == FadeStates.Circle && circleShader != null)
        {
            // Made when first drawn and kept for later frames. OnDisable drops it, so enabling the
            // effect again builds a new one from the current shader.
            circleMaterial ??= new Material(circleShader);
            circleMaterial.SetFloat("_PositionX", positionX);
            circleMaterial.SetFloat("_PositionY", positionY);
            circleMaterial.SetFloat("_Size", animationVal * PixelsToFarthestCorner());
            circleMaterial.SetVector("_ScreenResolution", new Vector4(Screen.Size, 0, 0));
            image.Blit(circleMaterial);
        }
        else if (state == FadeStates.Bars && barsShader != null)
        {
            barsMaterial ??= new Material(barsShader);
            barsMaterial.SetFloat("_ClosedVal", animationVal);
            image.Blit(barsMaterial);
        }
    }

    protected override void OnDisable() => circleMaterial = barsMaterial = null;

    protected override void OnDestroy() => _transition.End();

    /// <summary>
    /// Doubling the centre and taking 1 gives its offset from the middle, from -1 to 1; 1 plus its
    /// size spans twice the way to the farther edge. On an 800 by 600 screen a centred circle needs
    /// 500 pixels, and one centred in a corner needs the full diagonal of 1000.
    /// </summary>
    private float PixelsToFarthestCorner() =>
        (Screen.Size * (Vector2.One + Vector2.Abs(2 * new Vector2(positionX, positionY) - Vector2.One))).Length() / 2;

    private void MoveCircle(float seconds, Vector2 centre, Curve curve)
    {
        (positionX, positionY) = (centre.X, centre.Y);
        Begin(FadeStates.Circle, seconds, curve);
    }

    private void Begin(FadeStates shape, float seconds, Curve curve)
    {
        _transition.End();
        state = shape;
        // Runs as far as its first wait before returning, so the curve's opening value is already
        // in place when the caller goes on.
        FollowAsync(curve, seconds, _transition.Token).Forget();
    }

    private async Task FollowAsync(Curve curve, float seconds, CancellationToken token)
    {
        (isAnimating, animationVal) = (true, seconds > 0 ? 0 : 1);
        var start = Clock.Time;
        for (var progress = 0f; seconds > 0 && progress < 1;)
        {
            progress = (float)(Clock.Time - start) / seconds;
            // Stretches the curve to the asked duration, whatever its own length: for a curve that
            // ends at 2 and a duration of 4 seconds, one second in gives progress 0.25 and reads
            // the curve at 0.5. The last pass reads it at its end or slightly past it.
            animationVal = curve.At(progress * curve.EndTime);
            await Wait.Frames(1, token);
        }

        isAnimating = false;
    }
}
