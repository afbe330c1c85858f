/// <summary>Shows the picture in large blocks, which shrink once to their final size.</summary>
public sealed class Pixelation : ImageEffect
{
    public const string PIXEL_SIZE_NAME = "_PixelSize";

    public Material mat = null!;
    public int startPixelSizeVal;
    public int endPixelSizeVal;

    /// <summary>Pixels of block size lost in a second.</summary>
    public int speed;

    public bool isDoneAnimating;
    public float pixelSizeVal = 100;

    protected override void OnWake() => mat.SetFloat(PIXEL_SIZE_NAME, startPixelSizeVal);

    protected override void OnFrame()
    {
        isDoneAnimating |= mat.GetFloat(PIXEL_SIZE_NAME) == endPixelSizeVal;
        if (isDoneAnimating)
            return;

        mat.SetFloat(PIXEL_SIZE_NAME, pixelSizeVal);
        var next = pixelSizeVal - Clock.Delta * speed;
        pixelSizeVal = next < endPixelSizeVal ? endPixelSizeVal : Math.Min(next, startPixelSizeVal);
    }

    protected override void OnRenderImage(CameraImage image) => image.Blit(mat);
}
