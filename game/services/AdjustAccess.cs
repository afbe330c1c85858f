/*
 * Copies the app token from the configuration into the attribution setup, and hands that setup to
 * the attribution service on request. Init comes first, since it publishes the instance and fills
 * the token that StartManual reads. Starting is a separate call, which Init does not make.
 */
using Game.SDK;
using Tandrove.Providers;

namespace SourceAds;

/// <summary>Starts the attribution service with the app token of the identifier table.</summary>
public sealed class AdjustAccess : Behaviour
{
    public AttributionSetup adjust = null!;

    static AdjustAccess() => ProcessState.OnReset(() => Instance = null);

    public static AdjustAccess? Instance { get; private set; }

    public void Init()
    {
        Instance = this;
        FillKey();
    }

    /// <summary>
    /// Overwrites the token and environment that the setup held before, so values set there by hand
    /// do not last.
    /// </summary>
    public void FillKey()
    {
        adjust.appToken = ConfigHandler.ValueOf(EIDType.ADJUST_APP_TOKEN);
        adjust.environment = AttributionEnvironment.Production;
        Log.Info(adjust.environment.ToString());
    }

    public void StartManual() => Services.Attribution.Start(new AttributionConfig(
        adjust.appToken,
        adjust.environment,
        adjust.logLevel,
        AllowsSuppressedLog: adjust.logLevel == AttributionLogLevel.Suppress,
        adjust.sendsInBackground,
        adjust.buffersEvents,
        adjust.startDelay));
}
