using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tandrove.Engine;

/// <summary>Writes that leave the old file or the new one, never a part of either, and reads that cannot hang.</summary>
public static class SafeFile
{
    /// <summary>Far above any file that the game keeps, and still small enough to read whole.</summary>
    public const long ReadLimit = 64 << 20;

    private static readonly TimeSpan InUseSpell = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan InUsePause = TimeSpan.FromMilliseconds(50);

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A file above <see cref="ReadLimit"/> throws an <see cref="IOException"/>: no read takes it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (bytes.Length > ReadLimit)
            throw new IOException($"{Path.GetFileName(path)} would be over {ReadLimit >> 20} MB, too large to read.");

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
    /// <see cref="ReadLimit"/> throw <see cref="Unusable"/>, and are never waited on: a pipe waits for a writer, a
    /// device may never end. A file that another program holds is tried again for a moment.
    /// </summary>
    public static byte[] Read(string path)
    {
        try
        {
            return ReadOnce(path);
        }
        catch (IOException error) when (error is not (FileNotFoundException or DirectoryNotFoundException or Unusable))
        {
            // The files are read at launch, when a scanner or a backup may hold one for a moment. The launch waits,
            // asleep between tries: the loop stands still meanwhile whatever it does, and a spin would burn a core.
            Log.Info($"{Path.GetFileName(path)} is in use, so it is tried again for up to {InUseSpell.TotalSeconds} s.");
            for (var waited = TimeSpan.Zero; waited < InUseSpell; waited += InUsePause)
            {
#pragma warning disable RS0030 // Read at launch only, while another program holds the file, for 2 s at the most.
                Thread.Sleep(InUsePause);
#pragma warning restore RS0030
                if (TryRead(path, out var bytes))
                    return bytes;
            }

            return ReadOnce(path);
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

    /// <inheritdoc cref="RegularFile.OpenAlone"/>
    public static SafeFileHandle? HoldAlone(string path) => RegularFile.OpenAlone(path);

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Whether a folder stands at the name, itself and not through a link.</summary>
    internal static bool IsFolder(string path) => Directory.Exists(path) && new DirectoryInfo(path).LinkTarget == null;

    /// <summary>Reads at most one byte more than the limit, from the handle that was checked.</summary>
    private static byte[] ReadOnce(string path)
    {
        using var file = RegularFile.Open(path, forWriting: false);
        var bytes = new byte[Math.Min(RandomAccess.GetLength(file), ReadLimit) + 1];
        var length = 0;
        for (int read; (read = RandomAccess.Read(file, bytes.AsSpan(length), length)) > 0;)
        {
            length += read;
            if (length > ReadLimit)
                throw new Unusable($"{path} is larger than {ReadLimit >> 20} MB.");
            if (length == bytes.Length)
                Array.Resize(ref bytes, (int)Math.Min(2L * length, ReadLimit + 1));
        }

        return bytes[..length];
    }

    private static bool TryRead(string path, out byte[] bytes)
    {
        try
        {
            bytes = ReadOnce(path);
            return true;
        }
        catch (IOException error) when (error is not (FileNotFoundException or DirectoryNotFoundException or Unusable))
        {
            bytes = [];
            return false;
        }
    }

    /// <summary>What stands at a name where the game can never use it, now or later.</summary>
    public sealed class Unusable(string message) : IOException(message);
}
