namespace Tandrove.Engine;

/// <summary>A file of lines that stays small: when it is full it becomes "NAME.1", and a new one begins.</summary>
public sealed class RotatingFile(string path, long limit = 4 << 20)
{
    /// <summary>False when the line could not be written and is dropped.</summary>
    public bool TryAppend(string line)
    {
        try
        {
            // A link planted at the name is replaced, never written through; a pipe or a device there is never opened,
            // since a pipe waits for a reader.
            var file = new FileInfo(path);
            if (file.LinkTarget != null)
            {
                file.Delete();
                file = new FileInfo(path);
            }

            if (!file.Exists)
                file.Directory!.Create();
            else if (!SafeFile.IsRegular(file))
                return false;
            else if (file.Length >= limit)
                Rotate();

            File.AppendAllText(path, line + "\n");
            return true;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            return false;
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
