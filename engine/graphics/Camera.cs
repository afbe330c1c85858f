namespace Tandrove.Engine;

/// <summary>Looks along its object's forward axis. Screen points are in pixels from the bottom left.</summary>
public sealed class Camera : Behaviour
{
    private const float Near = 0.3f;
    private const float Far = 200;

    private static readonly Roster<Camera> Running = new();

    /// <summary>The first camera that was enabled, and the one through which the world is shown.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
                return camera;

            return null;
        }
    }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Aspect => Screen.Size.X / Screen.Size.Y;

    /// <summary>Shown where nothing is drawn, and in the window's margins.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>From the world to clip space: x right and y up from -1 to 1, z away from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var view = Matrix4x4.CreateTranslation(-Owner.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Owner.Rotation));
            var height = 2 * OrthographicSize;
            return view * (IsOrthographic
                ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                    float.DegreesToRadians(FieldOfView), Aspect, Near, Far));
        }
    }

    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, ViewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Screen.Size;
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var spread = (screenPoint / Screen.Size * 2 - Vector2.One) * new Vector2(Aspect, 1);
        var aside = Vector3.Transform(new Vector3(spread, 0), Owner.Rotation);
        return IsOrthographic
            ? new Ray(Owner.Position + aside * OrthographicSize, Owner.Forward)
            : new Ray(Owner.Position,
                (Owner.Forward + aside * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)).Unit());
    }

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);
}
