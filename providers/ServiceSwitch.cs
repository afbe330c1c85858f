namespace Tandrove.Providers;

public enum ServiceMode
{
    Working,

    /// <summary>It answers, but gives and keeps nothing: no fill, no form, no values, no reports.</summary>
    Empty,

    /// <summary>It answers with an error. A full-screen ad still loads, and fails when it is to be shown.</summary>
    Failing,
}

/// <summary>How one local provider behaves.</summary>
public sealed class ServiceSwitch
{
    public ServiceMode Mode { get; set; }

    /// <summary>Seconds of real time before it answers.</summary>
    public float Delay { get; set; } = 0.2f;

    /// <summary>Answers as a network would: later, and never from inside the call that asked.</summary>
    internal void AnswerLater(Action answer) => AnswerAfterDelay(answer).Forget();

    internal async Task WaitForAnswer() => await Wait.RealSeconds(Delay);

    private async Task AnswerAfterDelay(Action answer)
    {
        await WaitForAnswer();
        answer();
    }
}
