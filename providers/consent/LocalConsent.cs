/*
 * Plays both the consent platform and its form. Update works out the status from the switch, the
 * request and the stored answer; LoadForm hands out this same object, and showing it stores the
 * answer that a later Update finds.
 */
namespace Tandrove.Providers;

/// <summary>Asks once, in a form drawn in the window, and remembers the answer. Declining is an answer too.</summary>
public sealed class LocalConsent(ServiceSwitch behaviour) : IConsent, IConsentForm
{
    /// <summary>The preference that holds the answer: 1 for accepted, 0 for declined.</summary>
    public const string AnswerKey = "ConsentAccepted";

    private const string Unreachable = "The consent platform cannot be reached.";

    public ConsentStatus Status { get; private set; }

    public bool IsFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    private string? Error => behaviour.Mode == ServiceMode.Failing ? Unreachable : null;

    public static void Remember(bool accepted) => Preferences.Set(AnswerKey, accepted ? 1 : 0);

    public void Update(ConsentRequest request, Action<string?> onUpdated) => behaviour.AnswerLater(() =>
    {
        // After a failure the earlier status stands, and the callback gets the error's text.
        if (Error == null)
            Status = StatusFor(request);

        onUpdated(Error);
    });

    public void LoadForm(Action<IConsentForm?, string?> onLoaded) =>
        behaviour.AnswerLater(() => onLoaded(Error == null ? this : null, Error));

    void IConsentForm.Show(Action<string?> onDismissed) => ConsentFormView.Open(accepted =>
    {
        Remember(accepted);
        Status = ConsentStatus.Obtained;
        onDismissed(null);
    });

    private ConsentStatus StatusFor(ConsentRequest request)
    {
        if (behaviour.Mode == ServiceMode.Empty || request.Debug?.Geography == DebugGeography.Elsewhere)
            return ConsentStatus.NotRequired;

        // Only the key's presence counts, not its value: a stored 0, for declined, gives Obtained
        // just as 1 does.
        return Preferences.Has(AnswerKey) ? ConsentStatus.Obtained : ConsentStatus.Required;
    }
}
