/// <summary>Sets the main camera's field of view so that a round object just fills it.</summary>
public sealed class CameraController : Behaviour
{
    public float objectRadius = 3;

    /// <summary>It must stand farther from the camera than its radius.</summary>
    public SceneObject obj = null!;

    protected override void OnStart()
    {
        var camera = Camera.Main!;
        var distance = Vector3.Distance(camera.Owner.Position, obj.Position);
        camera.FieldOfView = float.RadiansToDegrees(2 * MathF.Asin(objectRadius / distance));
    }
}
