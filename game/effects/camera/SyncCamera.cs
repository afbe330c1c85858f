/// <summary>
/// Moves a camera, once, along its parent's forward axis, by how far a pivot stands from the ground behind it.
/// </summary>
public sealed class SyncCamera : Behaviour
{
    public SceneObject pivot = null!;

    private const float PlaneDistance = 100;

    private bool _refresed;

    /// <summary>Where the line through two points meets the ground.</summary>
    public static Vector3 CalculateIntersection(Vector3 pointA, Vector3 pointB) =>
        new Ray(pointA, (pointB - pointA).Unit()).OnGround() with { Y = 0 };

    public void Refresh()
    {
        if (_refresed)
            return;

        _refresed = true;
        var toGround = Vector3.Distance(Owner.Position, CalculateIntersection(Owner.Position, pivot.Position));
        var toPivot = Vector3.Distance(Owner.Position, pivot.Position);
        var move = MathF.Sqrt(Math.Abs(toGround * toGround - (toPivot * toPivot - PlaneDistance * PlaneDistance)));
        Log.Info(FormattableString.Invariant($"Refresh cam ui: {move}"));
        Owner.LocalPosition += Space.Forward * (toGround >= toPivot ? move : -move);
    }
}
