/// <summary>
/// Fits the interface's scale and the road's bottom corners to the screen before the first level is built.
/// </summary>
public sealed class ScreenScaleHandle : Behaviour
{
    public const float SCREEN_WIDTH = 1080;
    public const float SCREEN_HEIGHT = 1920;

    public static bool RepositionComplete;

    /// <summary>Below 1 on a screen narrower than the design's.</summary>
    public static float SCALE_FACTOR_UI = 1;

    public Vector2 boundary = new(20, 20);

    /// <summary>
    /// Each pivot's position is taken through its own pose once more, so it stands at half the distance.
    /// </summary>
    public SceneObject pivotBottomLeft = null!, pivotBottomRight = null!;

    public SceneObject bottomLeft = null!, bottomRight = null!;
    public SceneObject bottomLeftInbound = null!, bottomRightInbound = null!;
    public SceneObject? levelParent;

    /// <summary>Fits the interface's scale only.</summary>
    public bool notUse;

    private const int FittingFrames = 60;
    private const float InboundDepth = 2;

    private int _startFrame;

    static ScreenScaleHandle() => ProcessState.OnReset(() => (RepositionComplete, SCALE_FACTOR_UI) = (false, 1));

    public static bool IsRepositionComplete() => RepositionComplete;

    /// <summary>How far from a perspective camera a thing of this size fills the view. Play never asks.</summary>
    public static float CalcDistance(int size) =>
        size / (2 * MathF.Tan(float.DegreesToRadians(Camera.Main!.FieldOfView) / 2));

    public void Fit()
    {
        if (Screen.Width == 0 || Screen.Height == 0)
            return;

        SCALE_FACTOR_UI = Math.Min(Screen.Width / (SCREEN_WIDTH * (Screen.Height / SCREEN_HEIGHT)), 1);
        if (!notUse)
            FitCorners();

        RepositionComplete = true;
    }

    protected override void OnWake()
    {
        _startFrame = Clock.Frame;
        Fit();
    }

    protected override void OnFrame()
    {
        if (Clock.Frame - _startFrame <= FittingFrames)
            Fit();
    }

    private static void PlaceCorner(SceneObject corner, SceneObject inbound, float z)
    {
        corner.Position = corner.Position with { Z = z };
        inbound.Position = inbound.Position with { Z = z + InboundDepth };
    }

    private void FitCorners()
    {
        var left = pivotBottomLeft.ToWorld(pivotBottomLeft.Position);
        var right = pivotBottomRight.ToWorld(pivotBottomRight.Position);
        var side = left.Y < 0 ? -1 : 1;
        Common.Log("{0} {1} {2}", left, InboundDepth, side);
        PlaceCorner(bottomLeft, bottomLeftInbound, left.Z + side);
        PlaceCorner(bottomRight, bottomRightInbound, right.Z + side);
        Common.Log("{0} {1}[pos]", right, left);
    }
}
