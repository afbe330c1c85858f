namespace Tandrove.Engine;

/// <summary>Tweens laid out on one timeline. Give each its delay and loops before it is added.</summary>
public sealed class Sequence(object? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _length;

    private protected override float Length => _length;

    /// <summary>Adds a tween after all that is there.</summary>
    public Sequence Then(Tween tween) => At(_lastStart = _length, tween);

    /// <summary>Adds a tween alongside the one that <see cref="Then(Tween)"/> added last.</summary>
    public Sequence With(Tween tween) => At(_lastStart, tween);

    public Sequence Then(Action action) => Then(new Sequence().OnComplete(action));

    public Sequence At(float start, Tween tween)
    {
        Tweens.Remove(tween);
        _steps.Add((start, tween));
        _length = Math.Max(_length, start + tween.Seconds);
        return this;
    }

    private protected override void Apply(double time)
    {
        for (var i = 0; i < _steps.Count && !IsOver; i++)
            _steps[i].Tween.AdvanceTo(time - _steps[i].Start);
    }

    private protected override void OnClosed()
    {
        foreach (var (_, tween) in _steps)
            tween.Kill();
    }
}
