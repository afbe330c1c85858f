/// <summary>Turns its object as the pointer drags across it.</summary>
public sealed class RotateWithDrag : Behaviour
{
    private const float Reach = 1000;

    private Vector2 _previous;
    private bool _isRotating;

    public Layer TargetLayer { get; set; }

    /// <summary>Degrees per pixel.</summary>
    public float RotationRate { get; set; } = 3;

    /// <summary>Horizontal drags turn the object.</summary>
    public bool XRotation { get; set; }

    /// <summary>Vertical drags turn the object.</summary>
    public bool YRotation { get; set; }

    public bool InvertX { get; set; }
    public bool InvertY { get; set; }
    public bool TouchAnywhere { get; set; }

    private bool IsUnderPointer =>
        Camera.Main is { } camera && Physics.CastFirst(camera.RayThrough(Input.PointerPosition), Reach, TargetLayer) != null;

    protected override void OnFrame()
    {
        if (Input.PointerWentDown && (TouchAnywhere || IsUnderPointer))
            (_isRotating, _previous) = (true, Input.PointerPosition);

        _isRotating &= Input.PointerIsDown;
        if (!_isRotating)
            return;

        var turn = (_previous - Input.PointerPosition) * RotationRate;
        var pitch = YRotation ? (InvertY ? -turn.Y : turn.Y) : 0;
        var yaw = XRotation ? (InvertX ? -turn.X : turn.X) : 0;
        Owner.Rotation = Space.Turn(pitch, yaw) * Owner.Rotation;
        _previous = Input.PointerPosition;
    }
}
