namespace Tandrove.Engine;

/// <summary>Keeps the continuations of tasks on the loop's thread and inside its frames.</summary>
internal sealed class LoopContext : SynchronizationContext
{
    private readonly Queue<(SendOrPostCallback Callback, object? State)> _posted = new();

    public override void Post(SendOrPostCallback callback, object? state) => _posted.Enqueue((callback, state));

    public void RunPosted()
    {
        while (_posted.TryDequeue(out var posted))
            Guard.Run(posted, static posted => posted.Callback(posted.State));
    }
}
