// Members that play never reaches.
public sealed partial class PassengerController
{
    public SceneObject? usedPoint;

    public SceneObject? UsedPoint => usedPoint;

    /// <summary>The run of one colour with which the queue begins, and the position of its last entry.</summary>
    public List<Colors> GetPassengerSequence(out int index)
    {
        List<Colors> run = [.. passengers.TakeWhile(color => color == passengers[0])];
        index = run.Count - 1;
        return run;
    }
}
