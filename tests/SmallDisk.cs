namespace Tandrove.Tests;

/// <summary>
/// A disk of its own, mounted over an empty folder, that can be filled to the last byte and given room again. Only the
/// root user may mount one: for another, a test that needs it is skipped.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly string _folder;
    private readonly string _filler;

    public SmallDisk(string folder)
    {
        _folder = folder;
        _filler = Path.Combine(folder, "filler");
        Machine.NeedsToMount();
        Command.Run("mount", "-t", "tmpfs", "-o", "size=1m", "small-disk", folder);
    }

    public void Fill()
    {
        // Unbuffered, so that nothing is left to fail at the disposal.
        using var filler = new FileStream(_filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            while (true)
                filler.Write(new byte[4096]);
        }
        catch (IOException)
        {
            // Full to the last byte.
        }
    }

    public void MakeRoom() => File.Delete(_filler);

    public void MakeReadOnly() => Command.Run("mount", "-o", "remount,ro", _folder);

    public void MakeWritable() => Command.Run("mount", "-o", "remount,rw", _folder);

    public void Dispose() => Command.Run("umount", _folder);
}
