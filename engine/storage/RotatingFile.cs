using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tandrove.Engine;

/// <summary>A file of lines that stays small: when it is full it becomes "NAME.1", and a new one begins.</summary>
public sealed class RotatingFile(string path, long limit = 4 << 20)
{
    /// <summary>
    /// False when the line could not be written and is dropped. Whatever the failure, it never reaches the caller: the
    /// log writes here, and writing the log must never take the game down.
    /// </summary>
    public bool TryAppend(string line)
    {
        try
        {
            // A link planted at the name is replaced, never written through.
            if (new FileInfo(path).LinkTarget != null)
                File.Delete(path);

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var file = Open();
            try
            {
                if (RandomAccess.GetLength(file) >= limit)
                {
                    file.Dispose();
                    Rotate();
                    file = Open();
                }

                RandomAccess.Write(file, Encoding.UTF8.GetBytes(line + "\n"), RandomAccess.GetLength(file));
                return true;
            }
            finally
            {
                file.Dispose();
            }
        }
        catch (Exception)
        {
            return false;
        }
    }

    // What the file can never be written to (a folder, a pipe, a device) would stop it for good, so it is set aside.
    private SafeFileHandle Open()
    {
        try
        {
            return RegularFile.Open(path, forWriting: true);
        }
        catch (SafeFile.Unusable)
        {
            SafeFile.SetAside(path);
            return RegularFile.Open(path, forWriting: true);
        }
    }

    // Moved over a link, a file replaces it; a folder there would stop the log for good, so it is set aside.
    private void Rotate()
    {
        var older = path + ".1";
        if (SafeFile.IsFolder(older))
            SafeFile.SetAside(older);

        File.Move(path, older, overwrite: true);
    }
}
