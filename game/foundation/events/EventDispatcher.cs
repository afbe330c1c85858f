/*
 * Keeps one combined delegate for each EventID; registering adds to it, removing subtracts from it
 * and posting invokes it. Instance creates the bus on demand and replaces one that is no longer
 * alive. OnWake keeps the bus across scenes and destroys a second one, and OnDestroy drops the
 * listeners and the static reference.
 */
namespace Framework.DesignPattern.Observer;

/// <summary>
/// The event bus. A post runs the listeners of its id at once, in the order of their registration and as they stood
/// when it began; an error in one ends the post and reaches the poster.
/// </summary>
public sealed class EventDispatcher : Behaviour
{
    private static EventDispatcher? _sInstance;

    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    static EventDispatcher() => ProcessState.OnReset(() => _sInstance = null);

    public static EventDispatcher Instance
    {
        get
        {
            if (_sInstance is { IsAlive: true })
                return _sInstance;

            _sInstance = new SceneObject("Singleton - EventDispatcher").Add<EventDispatcher>();
            Common.Log("Create singleton : {0}", _sInstance.Owner.Name);
            return _sInstance;
        }
    }

    public int ListenerCount => _listeners.Values.Sum(callback => callback?.GetInvocationList().Length ?? 0);

    /// <summary>
    /// Asks without creating a bus, which reading Instance would do.
    /// </summary>
    public static bool HasInstance() => _sInstance is { IsAlive: true };

    public void RegisterListener(EventID eventID, Action<object?> callback) =>
        _listeners[eventID] = _listeners.GetValueOrDefault(eventID) + callback;

    public void PostEvent(EventID eventID, object? param = null)
    {
        if (!_listeners.TryGetValue(eventID, out var callback))
        {
            Common.Log("No listeners for this event : {0}", eventID);
        }
        else if (callback == null)
        {
            Common.Log("PostEvent {0}, but no listener remain, Remove this key", eventID);
            // Removing the last listener leaves a null entry behind; the next post of that id
            // clears it away here.
            _listeners.Remove(eventID);
        }
        else
        {
            callback(param);
        }
    }

    public void RemoveListener(EventID eventID, Action<object?>? callback)
    {
        Common.Assert(callback != null, "RemoveListener, event {0}, callback = null !!", eventID);
        Common.Assert(eventID != EventID.None, "AddListener, event = None !!");
        if (_listeners.TryGetValue(eventID, out var registered))
            _listeners[eventID] = registered - callback;
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void OnWake()
    {
        Owner.IsKeptAcrossScenes = true;
        if (_sInstance is { IsAlive: true } && _sInstance != this)
        {
            Common.Log("The event bus lives on {0}, so {1} is destroyed", _sInstance.Owner.Name, Owner.Name);
            Owner.Destroy();
            return;
        }

        _sInstance = this;
    }

    protected override void OnDestroy()
    {
        // A duplicate destroyed in OnWake also comes through here, and must not clear the
        // reference to the live bus.
        if (_sInstance != this)
            return;

        ClearAllListener();
        _sInstance = null;
    }
}
