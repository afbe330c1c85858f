/// <summary>The remote keys of the general switches.</summary>
public static class SettingPattern
{
    public const string BlockDebug = "BLOCK_DEBUG";
    public const string UseNativeClick = "USE_NATIVE_CLICK";
    public const string BlockGdpr = "BLOCK_GDPR";
}
