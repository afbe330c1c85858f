namespace Tandrove.Engine;

/// <summary>
/// Reworks the picture of the camera on its object, before the interface is laid over it. Several take their turns in
/// the order in which they were added.
/// </summary>
public abstract class ImageEffect : Behaviour
{
    public static bool PlatformSupportsEffects => App.Settings.SupportsImageEffects;

    /// <summary>Once for each picture. An effect that blits nothing passes the image on unchanged.</summary>
    protected internal abstract void OnRenderImage(CameraImage image);
}
