/// <summary>The waits of the ad stack. They run in real time, because an ad halts the game's.</summary>
internal static class AdDelay
{
    public static async Task Run(Action? action, Action? onCancelled, float seconds, CancellationToken token)
    {
        try
        {
            await Wait.RealSeconds(seconds, token);
        }
        catch (OperationCanceledException)
        {
            onCancelled?.Invoke();
            return;
        }

        action?.Invoke();
    }

    public static void CancelAndRenew(ref CancellationTokenSource source)
    {
        source.Cancel();
        source.Dispose();
        source = new CancellationTokenSource();
    }
}
