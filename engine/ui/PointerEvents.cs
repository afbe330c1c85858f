namespace Tandrove.Engine;

/// <summary>A behaviour that hears presses on the graphics of its object and of those below it.</summary>
public interface IPointerTarget
{
    void OnPointerDown() { }

    /// <summary>The press that began here has ended, wherever the pointer is now.</summary>
    void OnPointerUp() { }

    /// <summary>The pointer slid off or, being a finger, was lifted.</summary>
    void OnPointerExit() { }

    void OnClick() { }
}

/// <summary>Hands the frame's press or release to the interface and to the collider under it.</summary>
public static class PointerEvents
{
    private static SceneObject? _pressed;
    private static Vector2 _lastPosition;
    private static bool _hasLeft;

    static PointerEvents() => ProcessState.OnReset(() => _pressed = null);

    /// <summary>The object that a press at a screen point would go to.</summary>
    public static SceneObject? TargetAt(Vector2 screenPoint)
    {
        SceneObject? target = null;
        for (var node = Canvas.HitsAt(screenPoint).FirstOrDefault()?.Owner; node != null; node = node.Parent)
        {
            if (node.Find<Group>() is { Interactable: false })
                return null;
            if (target == null && node.Find<IPointerTarget>() != null)
                target = node;
        }

        return target;
    }

    internal static void Step()
    {
        var position = Input.PointerPosition;
        if (Input.PointerWentDown)
            Press(position);
        else if (Input.PointerWentUp)
            Release(position);
        else if (_pressed != null && position != _lastPosition && TargetAt(position) != _pressed)
            Leave();

        _lastPosition = position;
    }

    private static void Press(Vector2 position)
    {
        Leave();
        (_pressed, _hasLeft) = (TargetAt(position), false);
        Tell<IPointerTarget>(_pressed, static target => target.OnPointerDown());
        if (Canvas.HitsAt(position).Exists(hit => hit.Owner.FindAbove<Canvas>()!.ShieldsWorld))
            return;

        if (Camera.Main is { } camera && Physics.CastFirst(camera.RayThrough(position)) is { } hit)
            Tell<Behaviour>(hit.Collider.Owner, static behaviour => behaviour.OnPress());
    }

    private static void Release(Vector2 position)
    {
        var isClick = TargetAt(position) == _pressed;
        Tell<IPointerTarget>(_pressed, static target => target.OnPointerUp());
        Leave();
        if (isClick)
            Tell<IPointerTarget>(_pressed, static target => target.OnClick());

        _pressed = null;
    }

    private static void Leave()
    {
        if (!_hasLeft)
            Tell<IPointerTarget>(_pressed, static target => target.OnPointerExit());

        _hasLeft = true;
    }

    private static void Tell<T>(SceneObject? listener, Action<T> call)
    {
        foreach (var behaviour in listener?.Behaviours.FindAll(behaviour => behaviour.Enabled) ?? [])
        {
            if (behaviour is T target)
                Guard.Run(target, call);
        }
    }
}
