// Members that play never reaches.
public sealed partial class BusMovement
{
    public Vector3 GetForward() => Owner.Forward;

    public void SetSize(Vector3 size) => Owner.LocalScale = size;

    /// <summary>One step of the drive to its slot.</summary>
    public void MoveToPickPoint() => OnFrame();

    /// <summary>One step of the drive to the exit.</summary>
    public void MoveToExitPoint() => OnFrame();

    public float MinDistanceFrom(Vector3 point) =>
        new[] { Owner.Position, GetFrontPoint(), GetBehindPoint() }.Min(own => Vector3.Distance(own, point));

    /// <summary>What an editor draws on a selected vehicle: its box, and three lines from its centre.</summary>
    public (OrientedBox Box, Vector3 Front, Vector3 Hit, Vector3 FrontTowardHit) SelectionMarks()
    {
        var (center, towardHit) = (Owner.Position, (_hit.Point - Owner.Position).Unit());
        var projected = center + towardHit * Vector3.Dot(GetFrontPoint() - center, towardHit);
        return (rayCollider.WorldBox, GetFrontPoint(), _hit.Point, projected);
    }
}
