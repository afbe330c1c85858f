using Tarvo.CustomUI;

public enum FitMode { Width, Height }

/// <summary>Sizes cameras so that the background for this kind of device fills the screen's width or height.</summary>
public sealed class CameraFitBackground : Behaviour
{
    public Camera[] cam = [];
    public FitMode fitMode;

    /// <summary>The phone's background, then the tablet's.</summary>
    public List<Image> riskDevice = [];

    public Image risk = null!;

    private const int FittingFrames = 60;

    private int _startFrame;

    public float FitCameraToSpriteHeight() => CameraAutoFit.SizeToFit(risk, CameraAutoFit.FitType.Height);

    public void Fit()
    {
        var size = fitMode == FitMode.Height
            ? FitCameraToSpriteHeight()
            : CameraAutoFit.SizeToFit(risk, CameraAutoFit.FitType.Width);
        foreach (var camera in cam)
            camera.OrthographicSize = size;
    }

    protected override void OnWake()
    {
        risk = riskDevice[DeviceTypeChecker.GetDeviceType().GetIndex()];
        _startFrame = Clock.Frame;
        Fit();
    }

    protected override void OnFrame()
    {
        if (Clock.Frame - _startFrame <= FittingFrames)
            Fit();
    }
}
