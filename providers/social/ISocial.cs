/*
 * Declares a service whose dialogues each answer with a SocialResult, while the callback of
 * Initialize carries no outcome.
 */
namespace Tandrove.Providers;

/// <summary>The social service.</summary>
public interface ISocial
{
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }

    void Initialize(Action onComplete);

    void ActivateApp();

    void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult>? onResult);

    /// <summary>Invites friends, whom the player picks.</summary>
    void SendAppRequest(string message, string data, string title, Action<SocialResult> onResult);

    void ShareLink(Uri link, string title, string description, Action<SocialResult> onResult);
}

public sealed record SocialResult(bool Cancelled = false, string? Error = null)
{
    /// <summary>
    /// An empty error text counts as no error, but a cancelled result has not succeeded even
    /// without one.
    /// </summary>
    public bool Succeeded => !Cancelled && string.IsNullOrEmpty(Error);
}
