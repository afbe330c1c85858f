using System.Formats.Tar;
using System.Text;

namespace Tandrove.Engine;

/// <summary>Writes that leave the old file or the new one, never a part of either, and reads that cannot hang.</summary>
public static class SafeFile
{
    /// <summary>Far above any file that the game keeps, and still small enough to read whole.</summary>
    public const long ReadLimit = 64 << 20;

    private static readonly TimeSpan InUseSpell = TimeSpan.FromSeconds(2);

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + "~";
        try
        {
            // A draft left by a crash, or a link planted in its place, is removed rather than written through, and a
            // folder there is set aside with what it holds. Made new, the draft cannot be a link put there meanwhile.
            if (IsFolder(draft))
            {
                var aside = SetAside(draft);
                Log.Warning($"A folder stood at {Path.GetFileName(draft)}, so it is set aside as {aside}.");
            }
            else
            {
                File.Delete(draft);
            }

            using (var stream = new FileStream(draft, FileMode.CreateNew, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// The bytes of a regular file. Anything else at the name (a folder, a pipe, a device) and a file above
    /// <see cref="ReadLimit"/> throw an <see cref="IOException"/> unopened: a pipe waits for a writer, a device may
    /// never end. A file that another program holds is tried again for a moment.
    /// </summary>
    public static byte[] Read(string path)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget != null)
            file = (FileInfo)file.ResolveLinkTarget(returnFinalTarget: true)!;
        if (!IsRegular(file))
            throw new IOException($"{path} is not a regular file.");
        if (file.Length > ReadLimit)
            throw new IOException($"{path} is larger than {ReadLimit >> 20} MB.");

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (IOException error) when (error is not (FileNotFoundException or DirectoryNotFoundException))
        {
            // The files are read at launch, when a scanner or a backup may hold one for a moment; the launch waits.
            Log.Info($"{Path.GetFileName(path)} is in use, so it is tried again for up to {InUseSpell.TotalSeconds} s.");
            byte[]? bytes = null;
            SpinWait.SpinUntil(() => TryRead(path, out bytes), InUseSpell);
            return bytes ?? File.ReadAllBytes(path);
        }
    }

    /// <summary>The text of <see cref="Read"/>, in UTF-8 unless a byte order mark says otherwise.</summary>
    public static string ReadText(string path)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Moves a file or a folder that is in the way to "NAME.corrupt", or beside an earlier one of that name, and answers
    /// the name that it took.
    /// </summary>
    public static string SetAside(string path)
    {
        var aside = path + ".corrupt";
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.{copy}.corrupt";

        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);

        return Path.GetFileName(aside);
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a folder stands at the name, itself and not through a link.</summary>
    internal static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null;

    /// <summary>
    /// Whether a file that exists, a link's own or its target, is a regular one. The library shows a pipe or a device
    /// as an empty file, and only its archive writer tells them apart, without opening them.
    /// </summary>
    internal static bool IsRegular(FileInfo file)
    {
        if (Directory.Exists(file.FullName))
            return false;
        if (file.Length > 0)
            return true;

        using var archive = new MemoryStream();
        using (var writer = new TarWriter(archive, leaveOpen: true))
            writer.WriteEntry(file.FullName, "entry");

        archive.Position = 0;
        return new TarReader(archive).GetNextEntry()?.EntryType == TarEntryType.RegularFile;
    }

    private static bool TryRead(string path, out byte[]? bytes)
    {
        try
        {
            bytes = File.ReadAllBytes(path);
            return true;
        }
        catch (IOException)
        {
            bytes = null;
            return false;
        }
    }
}
