/// <summary>Drains the picture's colour and lets it back, over and over.</summary>
public sealed class BlackWhite : ImageEffect
{
    public const string BLEND_VALUE_NAME = "_bwBlend";

    public Material mat = null!;
    public float speed;
    public float bwBlendVal;

    protected override void OnFrame()
    {
        bwBlendVal = (float)Math.Sin(Clock.Time * speed) * 0.5f + 0.5f;
        mat.SetFloat(BLEND_VALUE_NAME, bwBlendVal);
    }

    protected override void OnRenderImage(CameraImage image) => image.Blit(mat);
}
