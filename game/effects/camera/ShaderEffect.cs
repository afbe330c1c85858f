/// <summary>An image effect that makes its own material from a shader, and keeps it only while it runs.</summary>
public abstract class ShaderEffect : ImageEffect
{
    public Shader? shader;
    public Material? mat;

    protected abstract void SetProperties(Material material);

    protected override void OnStart()
    {
        if (!PlatformSupportsEffects || shader is not { IsSupported: true })
            Enabled = false;
    }

    protected override void OnRenderImage(CameraImage image)
    {
        if (shader == null)
            return;

        SetProperties(mat ??= new Material(shader));
        image.Blit(mat);
    }

    protected override void OnDisable() => mat = null;
}
