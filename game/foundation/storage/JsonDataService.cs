using System.Security.Cryptography;
using System.Text;

namespace Tarvo.DataService;

/// <summary>
/// Keeps each value in a file of the data folder named by its key: as JSON, or as that text's AES ciphertext.
/// </summary>
public sealed class JsonDataService : IDataService
{
    /// <summary>The environment variable that holds the 32-byte key, in Base64.</summary>
    public const string KeySetting = "TANDROVE_AES_KEY";

    /// <summary>The environment variable that holds the 16-byte initialisation vector, in Base64.</summary>
    public const string VectorSetting = "TANDROVE_AES_IV";

    public bool SaveData<T>(string relativePath, T data, bool encrypted)
    {
        try
        {
            var path = PathOf(relativePath);
            var bytes = Encoding.UTF8.GetBytes(Json.Write(data));
            Directory.CreateDirectory(App.Settings.DataFolder);
            SafeFile.Write(path, encrypted ? WithCipher(aes => aes.EncryptCbc(bytes, aes.IV)) : bytes);
            return true;
        }
        catch (Exception error)
        {
            Log.Exception(error);
            return false;
        }
    }

    public T LoadData<T>(string relativePath, bool encrypted)
    {
        var path = PathOf(relativePath);
        if (!File.Exists(path))
            throw new FileNotFoundException(path + " does not exist");

        try
        {
            var text = encrypted
                ? Encoding.UTF8.GetString(WithCipher(aes => aes.DecryptCbc(File.ReadAllBytes(path), aes.IV)))
                : File.ReadAllText(path);
            return Json.Read<T>(text)!;
        }
        catch (Exception error)
        {
            Log.Warning($"Failed to load data due to: {error.Message} {error.StackTrace}");
            throw;
        }
    }

    private static string PathOf(string key)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.Settings.DataFolder));
        var path = Path.GetFullPath(key, folder);
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal)
            ? path
            : throw new ArgumentException($"The key \"{key}\" names no file inside the data folder.");
    }

    private static byte[] WithCipher(Func<Aes, byte[]> transform)
    {
        using var aes = Aes.Create();
        aes.Key = ReadSetting(KeySetting, length: 32);
        aes.IV = ReadSetting(VectorSetting, length: 16);
        return transform(aes);
    }

    private static byte[] ReadSetting(string name, int length)
    {
        var bytes = new byte[length];
        var text = Environment.GetEnvironmentVariable(name) ?? "";
        return Convert.TryFromBase64String(text, bytes, out var read) && read == length
            ? bytes
            : throw new InvalidOperationException($"Encrypted data needs {name} set to {length} bytes in Base64.");
    }
}
