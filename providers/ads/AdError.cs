namespace Tandrove.Providers;

public enum AdErrorCode { NoFill, Network, NotReady, AlreadyShowing, CannotRender }

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(AdErrorCode Code, string Message)
{
    /// <summary>Who reports the error.</summary>
    public string Domain { get; init; } = "";

    public AdError? Cause { get; init; }
    public string ResponseInfo { get; init; } = "";

    public override string ToString() => $"{Code}: {Message}";
}
