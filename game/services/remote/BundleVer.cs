/// <summary>The version code of this build, by which ads can be switched off for it alone.</summary>
public sealed class BundleVer
{
    public const string ResourceName = "BuildVer";

    public string buildVersionCode = "";

    public static BundleVer Load() => Assets.Resource<BundleVer>(ResourceName)
        ?? throw new InvalidOperationException($"The resource \"{ResourceName}\" is missing.");
}
