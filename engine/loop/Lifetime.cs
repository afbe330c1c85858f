namespace Tandrove.Engine;

/// <summary>
/// A span that ends again and again, such as a level. Waits and tweens that hold its token end with it, and a fresh
/// span begins at once.
/// </summary>
public sealed class Lifetime
{
    private CancellationTokenSource? _source;

    public CancellationToken Token => (_source ??= new CancellationTokenSource()).Token;

    public void End()
    {
        var ended = _source;
        _source = null;
        ended?.Cancel();
    }
}
