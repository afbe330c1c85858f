/// <summary>Grades the picture. Each amount leaves it as it is at 1.</summary>
public sealed class BrightnessSaturationContrast : ShaderEffect
{
    public float brightnessAmount = 1;
    public float saturationAmount = 1;
    public float contrastAmount = 1;

    protected override void SetProperties(Material material)
    {
        material.SetFloat("_BrightnessAmount", brightnessAmount);
        material.SetFloat("_SaturationAmount", saturationAmount);
        material.SetFloat("_ContrastAmount", contrastAmount);
    }
}
