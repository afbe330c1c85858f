/// <summary>Shows the picture through coloured glass.</summary>
public sealed class Tint : ShaderEffect
{
    public Color tintColor = Color.White;

    protected override void SetProperties(Material material) => material.SetColor("_Tint", tintColor);
}
