namespace Tarvo.CustomUI;

/// <summary>Sizes orthographic cameras to a picture when it wakes.</summary>
public sealed class CameraAutoFit : Behaviour
{
    public List<Camera> cameras = [];
    public Image rink = null!;
    public FitType fitType;

    public enum FitType { Height, Width, Area }

    /// <summary>
    /// The orthographic size at which a picture fills the screen's height, its width, or is seen whole.
    /// </summary>
    public static float SizeToFit(Image picture, FitType fitType)
    {
        var size = picture.Widget.Rect.Size * picture.Owner.Scale.AsVector2();
        var (byHeight, byWidth) = (size.Y / 2, size.X * Screen.Height / Screen.Width / 2);
        return fitType switch
        {
            FitType.Height => byHeight,
            FitType.Width => byWidth,
            _ => Math.Max(byHeight, byWidth),
        };
    }

    protected override void OnWake() => cameras.ForEach(camera => camera.OrthographicSize = SizeToFit(rink, fitType));
}
