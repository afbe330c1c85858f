/*
 * Asks the consent service for the player's status and shows its form until consent is no longer
 * required. OnStart builds the request, and from there each step is the callback of the one
 * before: update, load, show, and load again. The request, the form and the closing callback are
 * static, as the steps are, so one run at a time is tracked. The chain ends by calling onClose,
 * after a failure as well as after success.
 */
using Tandrove.Providers;

/// <summary>Shows the consent form at start, for as long as consent is required. Nothing waits for it.</summary>
public sealed class GDPR : Behaviour
{
    public List<string> testDevices = [];
    public bool testMode = true;
    public bool showOnStart = true;

    private static IConsentForm? _consentForm;
    private static ConsentRequest request = new();
    private static Action? onClose;

    static GDPR() => ProcessState.OnReset(() => (_consentForm, request, onClose) = (null, new(), null));

    public static void ShowDialog(Action? onClose)
    {
        Log.Info("SHOW GDPR DIALOG");
        // Kept for whichever step ends the chain. A second call replaces the callback of the
        // first, and null means that nobody is told.
        GDPR.onClose = onClose;
        Services.Consent.Update(request, OnConsentInfoUpdated);
    }

    protected override void OnStart()
    {
        Owner.IsKeptAcrossScenes = true;
        // Only test mode adds debug settings, which place the listed devices in the European
        // Economic Area. Otherwise they are null.
        request = new ConsentRequest(
            IsUnderAgeOfConsent: false, testMode ? new(DebugGeography.EuropeanEconomicArea, testDevices) : null);
        ShowDialog(null);
    }

    private static void OnConsentInfoUpdated(string? error)
    {
        if (error != null)
            Log.Error(error);

        // An error or a missing form ends the run here, without going through End, so the clock's
        // scale is left as it is.
        if (error == null && Services.Consent.IsFormAvailable)
            LoadConsentForm();
        else
            onClose?.Invoke();
    }

    private static void LoadConsentForm()
    {
        Log.Info("LoadConsentForm ");
        Services.Consent.LoadForm(OnLoadConsentForm);
    }

    private static void OnLoadConsentForm(IConsentForm? form, string? error)
    {
        if (error != null)
        {
            End(error);
            return;
        }

        _consentForm = form!;
        Log.Info("OnLoadConsentForm " + Services.Consent.Status);
        // Any status but Required ends the run without showing the form that was loaded.
        if (Services.Consent.Status == ConsentStatus.Required)
            _consentForm.Show(OnShowForm);
        else
            End();
    }

    private static void OnShowForm(string? error)
    {
        if (error != null)
        {
            End(error);
            return;
        }

        Log.Info("OnShowForm ");
        // Loading again re-reads the status after the form is dismissed. If it is still Required
        // the form comes back; if not, End is reached.
        LoadConsentForm();
    }

    /// <summary>
    /// Ends the run for a failed load, a failed showing and a normal finish. The clock is set to
    /// normal speed before the callback, which can therefore count on it.
    /// </summary>
    private static void End(string? error = null)
    {
        if (error != null)
            Log.Error(error);

        Clock.Scale = 1;
        onClose?.Invoke();
    }
}
