using System.Runtime.CompilerServices;

namespace Tandrove.Engine;

/// <summary>
/// Something to await inside the loop. Waits never end at once, resume in the order in which they began, and throw
/// <see cref="OperationCanceledException"/> when their token is cancelled.
/// </summary>
public readonly struct Wait : INotifyCompletion
{
    // Frame times are floats; without slack, sixty sixtieths could fall short of a second.
    private const double Slack = 1e-5;

    private static readonly List<(Wait Wait, Action Resume)> InFrame = [];
    private static readonly List<(Wait Wait, Action Resume)> AtFrameEnd = [];

    private readonly Kind _kind;
    private readonly double _deadline;
    private readonly Func<bool>? _condition;
    private readonly CancellationToken _token;

    static Wait() => ProcessState.OnReset(() =>
    {
        InFrame.Clear();
        AtFrameEnd.Clear();
    });

    private Wait(Kind kind, double deadline, CancellationToken token, Func<bool>? condition = null) =>
        (_kind, _deadline, _token, _condition) = (kind, deadline, token, condition);

    private enum Kind { GameTime, RealTime, Frames, Condition, FrameEnd }

    public static int PendingCount => InFrame.Count + AtFrameEnd.Count;

    public bool IsCompleted => _token.IsCancellationRequested;

    public static Wait Seconds(float seconds, CancellationToken token = default) =>
        new(Kind.GameTime, Clock.Time + seconds - Slack, token);

    public static Wait RealSeconds(float seconds, CancellationToken token = default) =>
        new(Kind.RealTime, Clock.RealTime + seconds - Slack, token);

    public static Wait Frames(int frames, CancellationToken token = default) =>
        new(Kind.Frames, Clock.Frame + frames, token);

    /// <summary>The condition is asked once a frame. One that throws is logged and its wait is dropped.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(Kind.Condition, 0, token, condition);

    public static Wait FrameEnd(CancellationToken token = default) => new(Kind.FrameEnd, 0, token);

    public Wait GetAwaiter() => this;

    public void GetResult() => _token.ThrowIfCancellationRequested();

    public void OnCompleted(Action continuation) =>
        (_kind == Kind.FrameEnd ? AtFrameEnd : InFrame).Add((this, continuation));

    internal static void ResumeInFrame() => Resume(InFrame);

    internal static void ResumeAtFrameEnd() => Resume(AtFrameEnd);

    private static void Resume(List<(Wait Wait, Action Resume)> waits)
    {
        // Waits that begin during this pass lie beyond the count and are first looked at in the next one.
        int count = waits.Count, kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = waits[i];
            try
            {
                if (entry.Wait.IsOver())
                    entry.Resume();
                else
                    waits[kept++] = entry;
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        waits.RemoveRange(kept, count - kept);
    }

    private bool IsOver() => _token.IsCancellationRequested || _kind switch
    {
        Kind.GameTime => Clock.Time >= _deadline,
        Kind.RealTime => Clock.RealTime >= _deadline,
        Kind.Frames => Clock.Frame >= _deadline,
        Kind.Condition => _condition!(),
        _ => true,
    };
}
