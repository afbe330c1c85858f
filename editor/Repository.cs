namespace Tandrove.Editor;

/// <summary>The checkout that this build came from, for the verbs that write committed files.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string PathOf(params string[] parts) => Path.Combine([Root, .. parts]);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Tandrove.slnx")))
                return folder.FullName;
        }

        throw new DirectoryNotFoundException("The editor runs from a checkout, and none lies above it.");
    }
}
