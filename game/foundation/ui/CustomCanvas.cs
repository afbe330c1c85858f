/*
 * On wake, maps the camera's aspect from aspectRange onto matchRange and gives the result to the
 * scaler; the canvas needs a camera by then, which SetupCamera can supply.
 */
namespace Tarvo.CustomUI;

/// <summary>Scales its canvas more by height the wider the screen is.</summary>
public sealed class CustomCanvas : Behaviour
{
    public Vector2 aspectRange = new(0.45f, 0.75f);
    public Vector2 matchRange = new(0.3f, 1);

    public Canvas Canvas => field ??= Owner.Get<Canvas>();
    public CanvasScaler CanvasScaler => field ??= Owner.Get<CanvasScaler>();

    public void SetupCamera() => Canvas.Camera ??= Camera.Main;

    protected override void OnWake() => CanvasScaler.Match = GetMatch(Canvas.Camera!.Aspect);

    private float GetMatch(float aspect)
    {
        // With the default ranges, an aspect of 0.6 gives a share of 0.5 and a match of 0.65; the
        // clamp holds aspects outside the range at its ends.
        var share = Math.Clamp((aspect - aspectRange.X) / (aspectRange.Y - aspectRange.X), 0, 1);
        return float.Lerp(matchRange.X, matchRange.Y, share);
    }
}
