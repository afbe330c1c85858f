using System.Globalization;

/// <summary>Raises <see cref="isShaking"/> for one frame when the device is shaken.</summary>
public sealed class ShakeDetector : Singleton<ShakeDetector>
{
    public bool isShaking;
    public float ShakeDetectionThreshold;
    public float MinShakeInterval;

    private float _sqrShakeDetectionThreshold;
    private double _timeSinceLastShake;

    protected override void OnStart() => _sqrShakeDetectionThreshold = ShakeDetectionThreshold * ShakeDetectionThreshold;

    protected override void OnFrame()
    {
        var strength = Input.Acceleration.LengthSquared();
        isShaking = strength >= _sqrShakeDetectionThreshold && Clock.RealTime >= _timeSinceLastShake + MinShakeInterval;
        if (!isShaking)
            return;

        Log.Info(strength.ToString(CultureInfo.InvariantCulture));
        _timeSinceLastShake = Clock.RealTime;
    }
}
