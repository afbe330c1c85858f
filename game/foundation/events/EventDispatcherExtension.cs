namespace Framework.DesignPattern.Observer;

/// <summary>Puts the event bus within reach of every behaviour.</summary>
public static class EventDispatcherExtension
{
    public static void RegisterListener(this Behaviour listener, EventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RegisterListener(eventID, callback);

    public static void RemoveListener(this Behaviour listener, EventID eventID, Action<object?> callback) =>
        EventDispatcher.Instance.RemoveListener(eventID, callback);

    public static void PostEvent(this Behaviour sender, EventID eventID, object? param = null) =>
        EventDispatcher.Instance.PostEvent(eventID, param);

    /// <summary>Registers a handler, and removes it again when the listener is destroyed.</summary>
    public static void ListenWhileAlive(this Behaviour listener, EventID eventID, Action<object?> callback)
    {
        listener.RegisterListener(eventID, callback);
        listener.WhileAlive.Register(() => listener.RemoveListener(eventID, callback));
    }
}
