/// <summary>A vehicle of the Morvex preview, with the numbers that it has in its file.</summary>
public sealed class BusMorvexDesign : Behaviour
{
    public Image carSprite = null!;
    public SceneObject arrow = null!;
    public int direction;
    public int color;
    public int type;
    public GameConfig? config;

    public void UpdateStatus()
    {
        Owner.Rotation = LevelMakerExt.ParseToRotation(direction);
        arrow.Rotation = Owner.Rotation;
    }
}
