namespace Tandrove.Engine;

/// <summary>A camera's picture on its way through the effects.</summary>
public readonly struct CameraImage(List<Material> blits)
{
    /// <summary>Copies the image through a material. One with no shader that can run leaves it as it is.</summary>
    public void Blit(Material material)
    {
        if (material.Shader is { IsSupported: true })
            blits.Add(material);
    }
}
