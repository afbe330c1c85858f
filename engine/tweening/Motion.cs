/*
 * Plays a value from its origin to a goal, with easing, loops and an optional return. The Of
 * methods wrap a getter and a setter in a Between, which the base Tween registers to run at once.
 * On each step Tween hands Apply the time without the delay; Apply turns it into a share of one
 * loop, eases it and passes it to Show, which writes the value.
 */
namespace Tandrove.Engine;

/// <summary>Takes one value from what it is when the motion starts to a goal.</summary>
public abstract class Motion : Tween
{
    public const int Endless = -1;
    public const Ease DefaultEase = Ease.OutQuad;

    private readonly float _seconds;
    private Ease _ease = DefaultEase;
    private Curve? _curve;
    private int _loops = 1;
    private bool _yoyo;

    private Motion(object? target, float seconds)
        : base(target) => _seconds = Math.Max(0, seconds);

    private protected override float Length => _loops == Endless ? float.PositiveInfinity : _seconds * _loops;

    /// <param name="target">What the motion belongs to, for <see cref="Tweens.Kill"/>.</param>
    public static Motion Of(object? target, Func<float> get, Action<float> set, float goal, float seconds) =>
        new Between<float>(target, get, set, goal, seconds, float.Lerp);

    public static Motion Of(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 goal, float seconds) =>
        new Between<Vector2>(target, get, set, goal, seconds, Vector2.Lerp);

    public static Motion Of(object? target, Func<Vector3> get, Action<Vector3> set, Vector3 goal, float seconds) =>
        new Between<Vector3>(target, get, set, goal, seconds, Vector3.Lerp);

    /// <summary>
    /// Drops any curve, since a curve that is set wins over the ease.
    /// </summary>
    public Motion Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public Motion Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <param name="yoyo">Every second loop runs backward.</param>
    public Motion Looped(int loops, bool yoyo = false)
    {
        (_loops, _yoyo) = (loops, yoyo);
        return this;
    }

    private protected override void Apply(double time)
    {
        // The end is a case of its own, so that the last loop finishes at 1 and does not begin
        // another at 0. With 2 seconds and 3 loops, time 5 is loop 2 at 0.5, and time 6 is loop 2
        // at 1. It also avoids dividing by zero seconds.
        var isAtEnd = time >= Length || _seconds == 0;
        var loop = isAtEnd ? _loops - 1 : (long)(time / _seconds);
        var share = isAtEnd ? 1 : (float)(time / _seconds - loop);
        // Turned round before easing, so the way back retraces the way out; two such loops end at
        // the origin.
        if (_yoyo && loop % 2 == 1)
            share = 1 - share;

        Show(_curve?.At(share * _curve.EndTime) ?? _ease.At(share));
    }

    private protected abstract void Show(float progress);

    private sealed class Between<T>(
        object? target, Func<T> get, Action<T> set, T goal, float seconds, Func<T, T, float, T> lerp)
        : Motion(target, seconds)
        where T : struct
    {
        private T? _origin;

        /// <summary>
        /// The origin is read at the first step, after any delay, and kept for all loops. Progress
        /// can pass 1, as with OutBack, and the value then overshoots the goal.
        /// </summary>
        private protected override void Show(float progress) => set(lerp(_origin ??= get(), goal, progress));
    }
}
