/// <summary>Lays a texture over the picture, and changes it for another at random intervals.</summary>
public sealed class Overlay : ImageEffect
{
    public const string BLEND_VALUE_NAME = "_SecondTex";

    public Material mat = null!;
    public Texture[] textures = [];
    public float minRandomVal;
    public float maxRandomVal;
    public int texIndex;
    public float time;
    public float delay;

    protected override void OnStart()
    {
        if (textures.Length == 0)
            return;

        ShowNext();
        texIndex = (texIndex + 1) % textures.Length;
    }

    protected override void OnFrame()
    {
        // A lone texture has no other to change to.
        if (textures.Length < 2 || Clock.Time - time <= delay)
            return;

        ShowNext();
        delay = Dice.Float(minRandomVal, maxRandomVal);
        var shown = texIndex;
        while (texIndex == shown)
            texIndex = Dice.Int(0, textures.Length);
    }

    protected override void OnRenderImage(CameraImage image)
    {
        if (textures.Length > 0)
            image.Blit(mat);
    }

    private void ShowNext()
    {
        mat.SetTexture(BLEND_VALUE_NAME, textures[texIndex]);
        time = (float)Clock.Time;
    }
}
