/*
 * Compares each frame's squared acceleration with a squared threshold, which saves a square root,
 * and leaves the answer in isShaking for others to read. After a shake, MinShakeInterval must pass
 * in real time before another counts.
 */
using System.Globalization;

/// <summary>Raises <see cref="isShaking"/> for one frame when the device is shaken.</summary>
public sealed class ShakeDetector : Singleton<ShakeDetector>
{
    public bool isShaking;
    public float ShakeDetectionThreshold;
    public float MinShakeInterval;

    private float sqrShakeDetectionThreshold;
    private double timeSinceLastShake;

    /// <summary>
    /// Squared once at the start, so changing ShakeDetectionThreshold later has no effect.
    /// </summary>
    protected override void OnStart() => sqrShakeDetectionThreshold = ShakeDetectionThreshold * ShakeDetectionThreshold;

    protected override void OnFrame()
    {
        var strength = Input.Acceleration.LengthSquared();
        isShaking = strength >= sqrShakeDetectionThreshold && Clock.RealTime >= timeSinceLastShake + MinShakeInterval;
        if (!isShaking)
            return;

        Log.Info(strength.ToString(CultureInfo.InvariantCulture));
        timeSinceLastShake = Clock.RealTime;
    }
}
