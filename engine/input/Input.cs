namespace Tandrove.Engine;

public enum Key { Back, A, D, F, G, S }

/// <summary>
/// The finger and the keys as one frame sees them. Events wait in a queue and a frame takes one press or release at
/// most, so that no click is lost, however short. Positions are pixels of the game's screen, from the bottom left.
/// </summary>
public static class Input
{
    private static readonly Queue<Event> Queued = new();
    private static Event _change;

    static Input() => ProcessState.OnReset(() =>
    {
        Queued.Clear();
        (_change, PointerPosition, PointerIsDown, Acceleration) = (default, default, false, default);
    });

    private enum Kind { Move, PointerDown, PointerUp, KeyDown, KeyUp }

    public static Vector2 PointerPosition { get; private set; }
    public static bool PointerIsDown { get; private set; }
    public static bool PointerWentDown => _change.Kind == Kind.PointerDown;
    public static bool PointerWentUp => _change.Kind == Kind.PointerUp;

    /// <summary>What the accelerometer reads. A desktop's rests.</summary>
    public static Vector3 Acceleration { get; set; }

    public static bool KeyWentDown(Key key) => _change.Kind == Kind.KeyDown && _change.Key == key;

    public static bool KeyWentUp(Key key) => _change.Kind == Kind.KeyUp && _change.Key == key;

    public static void QueueMove(Vector2 position) => Queued.Enqueue(new Event(Kind.Move, position));

    public static void QueuePointer(Vector2 position, bool down) =>
        Queued.Enqueue(new Event(down ? Kind.PointerDown : Kind.PointerUp, position));

    public static void QueueKey(Key key, bool down) =>
        Queued.Enqueue(new Event(down ? Kind.KeyDown : Kind.KeyUp, default, key));

    internal static void Step()
    {
        _change = default;
        while (_change.Kind == Kind.Move && Queued.TryDequeue(out var next))
        {
            _change = next;
            if (next.Kind is not (Kind.KeyDown or Kind.KeyUp))
                PointerPosition = next.Position;
        }

        PointerIsDown = PointerWentDown || (PointerIsDown && !PointerWentUp);
    }

    private readonly record struct Event(Kind Kind, Vector2 Position, Key Key = default);
}
