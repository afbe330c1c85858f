/*
 * Brings analytics and remote configuration up in order. OnStart runs BringUp, which stops at once
 * unless the start hook allows it, so IsActivating has to be set by then. It checks the
 * dependencies, collects the defaults and, once isReady is set, calls FetchData. That starts two
 * tasks: Fetch, which sets _remoteConfigReady on success, and CopyWhenFetched, which waits for
 * that flag, copies the values and raises OnFetchDataDone.
 */
using Tandrove.Providers;

namespace SourceAds;

/// <summary>Starts analytics, fetches the remote configuration once, has it copied, and says so.</summary>
public sealed partial class FirebaseManager : Behaviour
{
    private const float StartDelay = 1;

    public List<DefaultConfigValue> defaultConfigValues = [];
    public bool isReady;

    private readonly Dictionary<string, object> _defaults = [];
    private bool _remoteConfigReady;
    private LastFetchStatus _lastFetchStatus = LastFetchStatus.Pending;

    static FirebaseManager() =>
        ProcessState.OnReset(() => (IsActivating, OnFetchDataDone, Instance) = (null, null, null));

    /// <summary>The remote values have been copied into the preferences.</summary>
    public static event Action? OnFetchDataDone;

    /// <summary>The start hook: nothing starts unless it is set and answers true.</summary>
    public static Func<bool>? IsActivating { get; set; }

    public static FirebaseManager? Instance { get; set; }

    private static bool IsAllowed => IsActivating?.Invoke() ?? false;

    public static bool IsReady() => Instance?.isReady ?? false;

    public static void LogEvent(string eventName)
    {
        if (!IsAllowed)
            return;

        Log.Info("[Firebase] Try log :" + eventName);
        TrackingCenter.Send(eventName);
    }

    public void FetchData()
    {
        // Cleared before the fetch starts, so that the copy waits for this fetch and not on an
        // earlier one's success.
        _remoteConfigReady = false;
        Fetch().Forget();
        CopyWhenFetched().Forget();
    }

    protected override void OnWake()
    {
        // A living instance keeps its place; a later one takes over only when that one is gone.
        if (Instance is not { IsAlive: true })
            Instance = this;
    }

    protected override void OnStart() => BringUp().Forget();

    private async Task BringUp()
    {
        Log.Info("Start firebase");
        if (!IsAllowed)
            return;

        await Wait.Seconds(StartDelay, WhileAlive);
        CheckDependencies().Forget();
        foreach (var entry in defaultConfigValues)
        {
            // An entry that does not parse is left out. Keys must differ, since Add throws on a
            // repeat and FetchData would not be reached.
            if (entry.Parse() is { } value)
                _defaults.Add(entry.Key, value);
        }

        // CheckDependencies is not awaited; if it fails, isReady stays false and no fetch starts
        // from here.
        await Wait.Until(() => isReady, WhileAlive);
        FetchData();
    }

    private async Task CheckDependencies()
    {
        var status = await Services.Analytics.CheckDependencies();
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Log.Info("Enabling data collection.");
        Services.Analytics.SetCollectionEnabled(true);
        isReady = true;
    }

    private async Task Fetch()
    {
        Log.Info("Fetching data...");
        Services.RemoteConfig.SetDefaults(_defaults);
        var fetch = Services.RemoteConfig.Fetch(TimeSpan.Zero);
        // With throwing suppressed, a failed fetch still reaches the status check below. The
        // second option resumes on the captured context, which the first alone would not.
        await fetch.ConfigureAwait(
            ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ContinueOnCapturedContext);
        if (fetch.IsCanceled)
        {
            Log.Error("Retrieval hasn't finished.");
            return;
        }

        _lastFetchStatus = Services.RemoteConfig.LastFetchStatus;
        _remoteConfigReady = _lastFetchStatus == LastFetchStatus.Success;
        if (!_remoteConfigReady)
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {_lastFetchStatus}");
    }

    private async Task CopyWhenFetched()
    {
        await Wait.Until(() => _remoteConfigReady && isReady, WhileAlive);
        // A remote value that does not parse throws out of the copy, and OnFetchDataDone is then
        // not raised.
        try
        {
            Log.Info("Start Fetch Remote Config");
            RemoteConfigPattern.FetchData();
            OnFetchDataDone?.Invoke();
        }
        catch (Exception error)
        {
            Common.LogError(error);
        }
    }
}
