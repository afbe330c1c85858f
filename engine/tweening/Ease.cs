namespace Tandrove.Engine;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    OutCirc,
    InBack,
    OutBack,
    OutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a motion has come at a share of its time, both from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    private static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    private static float InOut(Ease inward, float t) =>
        t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;

    // A fall and three hops, each a quarter as high as the one before.
    private static float Bounce(float t)
    {
        var (middle, halfWidth) = t < 1 ? (0, 1) : t < 2 ? (1.5f, 0.5f) : t < 2.5f ? (2.25f, 0.25f) : (2.625f, 0.125f);
        return 1 - halfWidth * halfWidth + (t - middle) * (t - middle);
    }
}
