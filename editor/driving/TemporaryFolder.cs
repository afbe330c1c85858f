namespace Tandrove.Editor;

/// <summary>A new, empty folder that is deleted with all that it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tandrove-").FullName;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    /// <summary>Empty while there is no such file. It may be read while another process writes to it.</summary>
    public string TextOf(string fileName)
    {
        if (!File.Exists(PathOf(fileName)))
            return "";

        using var reader = new StreamReader(
            File.Open(PathOf(fileName), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
