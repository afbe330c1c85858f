using System.Text;

namespace Tandrove.Engine;

/// <summary>Writes that leave the old file or the new one, never a part of either.</summary>
public static class SafeFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + "~";
        try
        {
            // A draft left by a crash, or a link planted in its place, is removed rather than written through; made
            // new, the draft cannot be a link that was put there meanwhile.
            File.Delete(draft);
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

    /// <summary>Moves a file that cannot be read to "NAME.corrupt", or beside an earlier one of that name.</summary>
    public static void SetAside(string path)
    {
        var aside = path + ".corrupt";
        for (var copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.{copy}.corrupt";

        File.Move(path, aside);
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}
