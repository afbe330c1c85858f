/// <summary>Blends a texture into the picture. The four modes differ only in the shader that they are given.</summary>
public abstract class BlendMode : ShaderEffect
{
    public Texture? blendTexture;
    public float blendOpacity;

    protected override void OnFrame() => blendOpacity = Math.Clamp(blendOpacity, 0, 1);

    protected override void SetProperties(Material material)
    {
        material.SetTexture("_BlendTex", blendTexture);
        material.SetFloat("_Opacity", blendOpacity);
    }
}

public sealed class BlendModeAdd : BlendMode;

public sealed class BlendModeMultiply : BlendMode;

public sealed class BlendModeOverlay : BlendMode;

public sealed class BlendModeScreenBlend : BlendMode;
