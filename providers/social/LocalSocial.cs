/*
 * Sends every question through Ask, which logs it at once and later answers with a result made
 * from the switch's mode. Initialize and LogIn wrap that answer to update their flags before they
 * call back.
 */
namespace Tandrove.Providers;

/// <summary>Logs what it is asked. When it is empty, the player cancels every dialogue.</summary>
internal sealed class LocalSocial(ServiceSwitch behaviour) : ISocial
{
    public bool IsInitialized { get; private set; }
    public bool IsLoggedIn { get; private set; }

    /// <summary>
    /// The result is ignored, so an answer in any mode completes the start.
    /// </summary>
    public void Initialize(Action onComplete) => Ask("start", _ =>
    {
        IsInitialized = true;
        onComplete();
    });

    public void ActivateApp() => Note("app activated");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SocialResult>? onResult) =>
        Ask($"log in to read {string.Join(", ", readPermissions)}", result =>
        {
            // A cancelled or failed attempt also ends an earlier login.
            IsLoggedIn = result.Succeeded;
            onResult?.Invoke(result);
        });

    public void SendAppRequest(string message, string data, string title, Action<SocialResult> onResult) =>
        Ask($"request \"{title}\", \"{message}\", data \"{data}\"", onResult);

    public void ShareLink(Uri link, string title, string description, Action<SocialResult> onResult) =>
        Ask($"share {link} as \"{title}\", \"{description}\"", onResult);

    private static void Note(string what) => Log.Info($"Social service: {what}");

    private void Ask(string what, Action<SocialResult> onResult)
    {
        Note(what);
        // The mode is read at the answer, so a switch changed after the question still counts.
        // Empty gives a cancelled result without an error, Failing an error without cancelling,
        // and Working neither, which makes Succeeded true.
        behaviour.AnswerLater(() => onResult(new SocialResult(
            Cancelled: behaviour.Mode == ServiceMode.Empty,
            Error: behaviour.Mode == ServiceMode.Failing ? "The social service cannot be reached." : null)));
    }
}
