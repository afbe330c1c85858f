namespace Tandrove.Providers;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>The consent platform. Its callbacks are given an error's text, or null when all went well.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }
    bool IsFormAvailable { get; }

    void Update(ConsentRequest request, Action<string?> onUpdated);

    void LoadForm(Action<IConsentForm?, string?> onLoaded);
}

public interface IConsentForm
{
    void Show(Action<string?> onDismissed);
}
