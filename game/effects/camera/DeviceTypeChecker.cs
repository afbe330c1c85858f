public enum ENUM_Device_Type { Phone, Tablet }

/// <summary>Tells a phone from a tablet by the screen's size and shape.</summary>
public static class DeviceTypeChecker
{
    private const float LargestPhoneInches = 6.5f;
    private const float NarrowestTabletRatio = 2;
    private const float BannerlessRatio = 1.68f;

    static DeviceTypeChecker() => ProcessState.OnReset(() => IsTablet = false);

    /// <summary>False until <see cref="GetDeviceType"/> has been asked.</summary>
    public static bool IsTablet { get; private set; }

    public static float DeviceDiagonalSizeInInches() => Screen.Size.Length() / Screen.Dpi;

    /// <summary>The longer side over the shorter.</summary>
    public static float GetAspectRatio() =>
        (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    public static ENUM_Device_Type GetDeviceType()
    {
        IsTablet = DeviceDiagonalSizeInInches() > LargestPhoneInches && GetAspectRatio() < NarrowestTabletRatio;
        return IsTablet ? ENUM_Device_Type.Tablet : ENUM_Device_Type.Phone;
    }

    /// <summary>A squarish tablet has no height to spare for a banner.</summary>
    public static bool ExceptBannerDevice() => IsTablet && GetAspectRatio() <= BannerlessRatio;
}
