namespace Tandrove.Engine;

/// <summary>Scales the canvas on its object, so that an interface designed for one screen suits another.</summary>
public sealed class CanvasScaler(Vector2 designSize, float match) : Behaviour
{
    /// <summary>0 keeps the design's width, 1 its height; between them lies a blend of the two.</summary>
    public float Match
    {
        get;
        set
        {
            field = value;
            Fit();
        }
    } = match;

    protected internal override void OnWake() => Fit();

    private void Fit()
    {
        var ratio = Screen.Size / designSize;
        Owner.Get<Canvas>().ScaleFactor = MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match);
    }
}
