/*
 * Brings the social service up when the object wakes, and then serves login, game requests and
 * link sharing through it. Requests and shares need a logged-in player; without one they start a
 * login and stop there, so the player has to ask again afterwards. Results end up in the log and
 * are not passed on, except to a callback given to Login.
 */
using Tandrove.Providers;

namespace SourceAds;

/// <summary>Starts the social service, and offers its login, invitation and link share.</summary>
public sealed class FacebookManager : Behaviour
{
    private const string Title = "Tandrove";

    private static readonly string Marker = "-" + new string('>', 35);
    private static readonly string[] ReadPermissions = ["public_profile", "email"];

    /// <summary>The link-shortening service that knows the game by its name.</summary>
    public string shareHost = "";

    static FacebookManager() => ProcessState.OnReset(() => Instance = null);

    public static FacebookManager? Instance { get; private set; }

    private static ISocial Social => Services.Social;

    /// <summary>
    /// Judges the outcome by the service's own state and ignores the result passed in. Success is
    /// not logged.
    /// </summary>
    public void Login() => Login(_ =>
    {
        if (!Social.IsLoggedIn)
            Log.Info("User cancelled login");
    });

    public void Login(Action<SocialResult>? callback) => Social.LogIn(ReadPermissions, callback);

    public void FacebookGameRequest()
    {
        if (Social.IsLoggedIn)
            Social.SendAppRequest("This game is real!!", data: "", Title, result => LogResult("request", result));
        else
            Login();
    }

    public void ShareLink()
    {
        if (!Social.IsLoggedIn)
        {
            Login();
            return;
        }

        // Builds an https address with the title as its path, so shareHost has to be a bare host
        // name without a scheme.
        var link = new UriBuilder(Uri.UriSchemeHttps, shareHost) { Path = Title }.Uri;
        Social.ShareLink(
            link, Title, $"OMG This game is real now! Download now: {link}", result => LogResult("ShareLink", result));
    }

    protected override void OnWake()
    {
        Log.Info(Marker + "INITTING FACEBOOK");
        Instance = this;
        // The service may already be up when this object wakes, and then it is just activated.
        // Otherwise activation is handed over as the callback, because it has to wait until
        // initialization is done.
        if (Social.IsInitialized)
        {
            Log.Info(Marker + "INIT FACEBOOK");
            Social.ActivateApp();
        }
        else
        {
            Log.Info(Marker + "NOT INIT FACEBOOK");
            Social.Initialize(Social.ActivateApp);
        }
    }

    /// <summary>
    /// Logs the error text only for a failed result, under the name of the action that the caller
    /// gives.
    /// </summary>
    private static void LogResult(string what, SocialResult result) =>
        Log.Info(result.Succeeded ? $"{what} success!" : $"{what} Error: {result.Error}");
}
