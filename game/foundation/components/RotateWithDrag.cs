/// <summary>Turns its object as the pointer drags across it.</summary>
public sealed class RotateWithDrag : Behaviour
{
    private const float Reach = 1000;

    private float m_previousX;
    private float m_previousY;
    private Camera? m_camera;
    private bool m_rotating;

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

    /// <summary>
    /// False without a main camera, in which case only TouchAnywhere lets a drag begin.
    /// </summary>
    private bool IsUnderPointer =>
        m_camera != null && Physics.CastFirst(m_camera.RayThrough(Input.PointerPosition), Reach, TargetLayer) != null;

    protected override void OnWake() => m_camera = Camera.Main;

    protected override void OnFrame()
    {
        var pointer = Input.PointerPosition;
        // A drag can begin only on the frame of the press. Storing the pointer here makes that
        // frame's turn zero, so the object does not jump.
        if (Input.PointerWentDown && (TouchAnywhere || IsUnderPointer))
            (m_rotating, m_previousX, m_previousY) = (true, pointer.X, pointer.Y);

        // Letting go ends the drag, wherever the pointer is by then.
        m_rotating &= Input.PointerIsDown;
        if (!m_rotating)
            return;

        // Previous minus current: 10 pixels to the right at the default rate give -30 degrees of
        // yaw, or +30 with InvertX.
        var turn = (new Vector2(m_previousX, m_previousY) - pointer) * RotationRate;
        var pitch = YRotation ? (InvertY ? -turn.Y : turn.Y) : 0;
        var yaw = XRotation ? (InvertX ? -turn.X : turn.X) : 0;
        // Multiplied from the left, the new turn applies after the present rotation, so it goes
        // about fixed axes and not the object's own tilted ones.
        Owner.Rotation = Space.Turn(pitch, yaw) * Owner.Rotation;
        (m_previousX, m_previousY) = (pointer.X, pointer.Y);
    }
}
