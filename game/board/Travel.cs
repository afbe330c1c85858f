/// <summary>How vehicles and figures make their way from point to point.</summary>
public static class Travel
{
    private const float Tolerance = 1e-4f;

    /// <summary>Moves for one frame, never past the goal. True once it is there.</summary>
    public static bool StepTo(this SceneObject mover, Vector3 goal, float speed)
    {
        var reached = mover.Position.StepToward(goal, speed * Clock.Delta);
        mover.Position = reached;
        return reached.IsAt(goal);
    }

    /// <summary>Turns about the vertical only, and not at all toward the place where it stands.</summary>
    public static void Face(this SceneObject mover, Vector3 point)
    {
        var way = (point - mover.Position) with { Y = 0 };
        if (!way.IsAt(Vector3.Zero))
            mover.Rotation = Space.Facing(way);
    }

    public static bool IsAt(this Vector3 point, Vector3 goal) => Util.Approximate(point, goal, Tolerance);
}
