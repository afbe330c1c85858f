namespace Tandrove.Engine;

/// <param name="Ease">The way in which the curve comes to this key from the one before.</param>
public readonly record struct CurveKey(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator CurveKey((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator CurveKey((float Time, float Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

/// <summary>A value over time, through keys in rising order of time. It is level before and after them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float EndTime => keys[^1].Time;

    public float At(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }
}
