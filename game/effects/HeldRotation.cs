/// <summary>Keeps its object turned one way in the world however its parent turns, as a text must be.</summary>
public sealed class HeldRotation(Quaternion rotation) : Behaviour
{
    protected override void OnLateFrame() => Owner.Rotation = rotation;
}
