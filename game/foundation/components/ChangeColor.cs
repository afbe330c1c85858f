/// <summary>Tints the material of the first mesh below it, and with it everything that shares that material.</summary>
public sealed class ChangeColor : Behaviour
{
    public void Change(Color color) => Owner.FindBelow<MeshView>()?.Material.Color = color;
}
