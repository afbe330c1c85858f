namespace Tandrove.Engine;

/// <summary>The run's random numbers: the same seed gives the same draws.</summary>
public static class Dice
{
    private static Random _random = new(0);

    /// <summary>From <paramref name="from"/> up to, not including, <paramref name="below"/>.</summary>
    public static int Int(int from, int below) => _random.Next(from, below);

    public static float Float(float from, float to) => float.Lerp(from, to, _random.NextSingle());

    /// <summary>A unit vector that is as likely to point one way as any other.</summary>
    public static Vector2 Direction()
    {
        var (sin, cos) = MathF.SinCos(Float(0, MathF.Tau));
        return new Vector2(cos, sin);
    }

    internal static void Seed(int seed) => _random = new Random(seed);
}
